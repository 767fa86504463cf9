/*
 * Carries resource changes to the screen: UpdateUI checks the name, writes the diamond counter and
 * passes the type on to the resource bar if that panel exists.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class MainUI : GameManager.IMainPanel
{
    private static readonly string[] allItems = ["Wood", "Metal", "Diamond", "Coin", "Star", "Food", "Gear", "StarEXP"];

    /// <summary>Refreshes after a change of the resource named <paramref name="item"/>; only diamonds have a counter here.</summary>
    public void UpdateUI(string item)
    {
        // Enum.TryParse also accepts numbers, so "2" could pass as a resource; the int test
        // rejects such text, and IsDefined rejects undefined values.
        if (!Enum.TryParse<ResourcesType>(item, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(item, out _))
        {
            return;
        }
        if (type == ResourcesType.Diamond)
        {
            SetText(MainUIName.DiamondText, G.dc.GetItemAmountString(item, 0));
        }
        var ui = UIManager.Instance;
        if (ui.IsExistPanel(UIName.ResPanel) && ui.GetPanel<ResPanel>(UIName.ResPanel) is { } bar)
        {
            bar.UpdateUI(type);
        }
    }

    public void UpdataAllItemUI()
    {
        foreach (var item in allItems)
        {
            UpdateUI(item);
        }
    }
}
