/*
 * Keeps one tab and its page selected. Start gives the buttons their owner and index, and
 * SelectTab, called by a button or by the panel, restyles the buttons, switches the pages and
 * raises OnTabSelect. Buttons and pages are paired by list position.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Meta;

/// <summary>A row of tab buttons over their pages; one tab is selected at a time.</summary>
public sealed class TableView : Behaviour
{
    public List<TableButton> tableButtoms = [];
    public List<Node?> tabPages = [];
    public bool isNotOnlyOpen;
    /// <summary>
    /// Starts at -1 so that the first SelectTab(0) is not taken for a repeat.
    /// </summary>
    public int index = -1;

    public event Action<int>? OnTabSelect;

    protected override void Start()
    {
        for (var i = 0; i < tableButtoms.Count; i++)
        {
            var button = tableButtoms[i];
            button.tabView = this;
            button.tabIndex = i;
            button.tagIndex = i;
        }
    }

    public void SelectTab(int tab)
    {
        if (tab == index)
        {
            return;
        }
        for (var i = 0; i < tableButtoms.Count; i++)
        {
            tableButtoms[i].Select(i == tab);
        }
        for (var i = 0; i < tabPages.Count; i++)
        {
            tabPages[i]?.SetActive(i == tab);
        }
        // Set before the event, so handlers that read the index, as ShowAni does through
        // SelectedTab, see the new tab.
        index = tab;
        OnTabSelect?.Invoke(tab);
    }
}
