using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// The settings popup: the rows of <see cref="SettingsRows.All"/> (music, sound and vibration
/// switches saved as "Bgm", "Audio" and "Haptics", the language choice, and whatever rows follow).
/// </summary>
public sealed class SettingsPanel : PanelBase
{
    /// <summary>Each row, the strip the template built for it and the parts in it, top to bottom.</summary>
    public IReadOnlyList<(SettingsRow Row, Node Node, SettingsRowView View)> Rows { get; set; } = [];

    public Lagoon.Engine.UI.Button? CloseButton { get; set; }

    public override void Init()
    {
        foreach (var (_, _, view) in Rows)
        {
            view.Bind(this);
        }
        CloseButton?.OnClick.AddListener(static () => UIManager.Instance.HideUI(UIName.SettingsUI));
        isInit = true;
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        Refresh();
    }

    public override string GetName() => UIName.SettingsUI;

    /// <summary>Redraws every row from what is saved.</summary>
    public void Refresh()
    {
        foreach (var (_, _, view) in Rows)
        {
            view.Refresh();
        }
    }

    /// <summary>The strip of the row named <paramref name="name"/>, or null.</summary>
    public Node? RowNode(string name) => Rows.FirstOrDefault(r => r.Row.Name == name).Node;

    /// <summary>Scrolls the list so the row named <paramref name="name"/> shows whole, as a player scrolls to it; its strip, or null.</summary>
    public Node? ShowRow(string name)
    {
        var node = RowNode(name);
        if (node is not null)
        {
            ScrollIntoView.Show(node);
        }
        return node;
    }
}
