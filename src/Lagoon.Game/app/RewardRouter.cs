using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>Rewards by type: flying icons and the bar's burst for the types that have them, then the credit through the hub.</summary>
public sealed class RewardRouter
{
    private const int MoneyIconCount = 5;
    private const float NoAdTipSeconds = 1.5f;

    private readonly GameManager hub;

    internal RewardRouter(GameManager hub) => this.hub = hub;

    /// <summary>
    /// Routes a reward: flying icons and the bar's burst for the types that have them, then the
    /// credit. Returns whether it credited: a caller records a claim only when it did.
    /// </summary>
    public bool GetReward(ResourcesType rewardType, int rewardValue, string channel, Currency currency, object? params1 = null)
    {
        var route = RewardRoutes.Of(rewardType);
        switch (route)
        {
            case RewardRoute.Fly:
                FlyRewardIcons(rewardType, rewardValue);
                ShowRewardBurst(rewardType);
                break;
            case RewardRoute.Card:
                Log.Error("请补充开牌添加 ");
                ShowRewardBurst(rewardType);
                break;
            case RewardRoute.Burst:
                ShowRewardBurst(rewardType);
                break;
            case RewardRoute.Chest:
                // No chest opens in this game: nothing is credited, so nothing may be marked claimed.
                return false;
            case RewardRoute.None:
                Log.Error("没有成功获取奖励，请检查！" + rewardType);
                return false;
        }
        hub.AddResource(rewardType, currency, channel, false, false);
        return true;
    }

    /// <summary>
    /// Credits money earned at a scene position and shows the amount floating there; the bills fly
    /// to the counter only while the park is in view, never over an open panel or card.
    /// </summary>
    public void BuildAddMoney(Currency currency, Vector3 pos, string channel)
    {
        if (UIWindown.IsHasShowUI())
        {
            hub.AddResource(ResourcesType.Wood, currency, channel, isScene: true);
        }
        else
        {
            GetReward(ResourcesType.Wood, MoneyIconCount, channel, currency);
        }
        OfflineIncome.Record(currency);
        ShowMoneyText(currency, pos);
    }

    // Icons fly from the screen centre to the type's counter.
    private static void FlyRewardIcons(ResourcesType type, int count) => UIEffect.FlyResCenter(type, count);

    // The counter's burst for the type.
    private static void ShowRewardBurst(ResourcesType type) => UIEffect.ShowRes(type);

    /// <summary>Tells the player no advert is ready.</summary>
    public static void ShowNoAdTip() =>
        ToastManager.Show(LanguageManager.Instance.GetNewLanguage(G.dc.Ltext?.ToastData.Toast_NoAdsYet), NoAdTipSeconds, ResourcesType.None);

    // The scene overlay's floating money text at the position.
    private static void ShowMoneyText(Currency amount, Vector3 pos) => SceneCanvas.Instance.ShowMoneyText(pos, amount);
}
