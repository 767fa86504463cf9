using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class MainUI : GameManager.IMainPanel
{
    private static readonly string[] allItems = ["Wood", "Metal", "Diamond", "Coin", "Star", "Food", "Gear", "StarEXP"];

    /// <summary>
    /// Refreshes after a change of the resource named <paramref name="item"/>: diamonds, and the food
    /// and gear the fishing brings, whose counters appear with the first of them.
    /// </summary>
    public void UpdateUI(string item)
    {
        if (!Enum.TryParse<ResourcesType>(item, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(item, out _))
        {
            return;
        }
        if (type == ResourcesType.Diamond)
        {
            SetText(MainUIName.DiamondText, G.dc.GetItemAmountString(item, 0));
        }
        else if (type is ResourcesType.Food or ResourcesType.Gear)
        {
            var name = type == ResourcesType.Food ? MainUIName.FoodText : MainUIName.GearText;
            var amount = G.dc.GetItems(item, 0);
            SetText(name, amount.GetValueOmit());
            if (amount > new Currency() && IsInit && !IsUnlock(name))
            {
                UnlockMainUI(name);
            }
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
