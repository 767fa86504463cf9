using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    private const int MoneyIconCount = 5;
    private const float NoAdTipSeconds = 1.5f;

    /// <summary>Routes a reward: flying icons and the bar's burst for the types that have them, then the credit.</summary>
    public void GetReward(ResourcesType rewardType, int rewardValue, string channel, Currency currency, object? params1 = null)
    {
        switch (rewardType)
        {
            case ResourcesType.Wood:
            case ResourcesType.Food:
            case ResourcesType.Income:
            case ResourcesType.FoodIncome:
            case ResourcesType.Metal:
            case ResourcesType.Coin:
            case ResourcesType.Diamond:
            case ResourcesType.Gear:
                FlyRewardIcons(rewardType, rewardValue);
                ShowRewardBurst(rewardType);
                AddResource(rewardType, currency, channel, false, false);
                break;
            case ResourcesType.EpicCard:
            case ResourcesType.RareCard:
                Log.Error("请补充开牌添加 ");
                ShowRewardBurst(rewardType);
                AddResource(rewardType, currency, channel, false, false);
                break;
            case ResourcesType.Ticket:
            case ResourcesType.TimeMachine1:
            case ResourcesType.TimeMachine2:
            case ResourcesType.TimeMachine3:
            case ResourcesType.FoodMachine1:
            case ResourcesType.FoodMachine2:
            case ResourcesType.FoodMachine3:
                ShowRewardBurst(rewardType);
                AddResource(rewardType, currency, channel, false, false);
                break;
            case ResourcesType.FreeChest:
            case ResourcesType.RareChest:
            case ResourcesType.EpicChest:
            case ResourcesType.CurrenyChest:
            case ResourcesType.LegendChest:
                break;
            default:
                Log.Error("没有成功获取奖励，请检查！" + rewardType);
                break;
        }
    }

    /// <summary>Credits money earned at a scene position and shows the amount floating there.</summary>
    public void BuildAddMoney(Currency currency, Vector3 pos, string channel)
    {
        GetReward(ResourcesType.Wood, MoneyIconCount, channel, currency);
        OfflineIncome.Record(currency);
        ShowMoneyText(currency, pos);
    }

    // Icons fly from the screen centre to the type's counter.
    private static void FlyRewardIcons(ResourcesType type, int count) => UIEffect.FlyResCenter(type, count);

    // The counter's burst for the type.
    private static void ShowRewardBurst(ResourcesType type) => UIEffect.ShowRes(type);

    /// <summary>Tells the player no advert is ready.</summary>
    public void ShowNoAdTip() =>
        ToastManager.Show(LanguageManager.Instance.GetNewLanguage(G.dc.Ltext?.ToastData.Toast_NoAdsYet), NoAdTipSeconds, ResourcesType.None);

    // The scene overlay's floating money text at the position.
    private static void ShowMoneyText(Currency amount, Vector3 pos) => SceneCanvas.Instance.ShowMoneyText(pos, amount);
}
