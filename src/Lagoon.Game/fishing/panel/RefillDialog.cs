/*
 * Sells extra rounds for an advert or for diamonds, keeping a count of the refills taken each way.
 * ReadCounters loads both counts from the saved preferences and has to come before Open, which
 * derives prices, button states and remaining amounts from them. A tap on either refill checks its
 * allowance, obtains the advert or the payment, then raises the count, adds the rounds and saves
 * the count. Both ways end in Landed, which updates the panel, closes the dialog and logs.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>More rounds today: one refill by advert or by diamonds at a rising price, a few of each a day.</summary>
public sealed class RefillDialog
{
    public const int AdRewardMode = 2;
    public const int DiamondRewardMode = 3;

    private const string Dialog = FishCountPanel + "/";

    private readonly FishingPanel panel;

    /// <summary>Today's diamond refills bought and advert refills taken.</summary>
    public int diamondRewardFishingCount;

    public int adRewardFishingCount;

    internal RefillDialog(FishingPanel panel) => this.panel = panel;

    private static FishingData Data => FishingGameManager.State.fishingData;

    internal void Wire()
    {
        panel.OnClick(AddCountButton, Open);
        panel.OnClick(Dialog + AdvertButton, AdRefill);
        panel.OnClick(Dialog + AdvertButtonGray, FishingPanel.ComeBackLater);
        panel.OnClick(Dialog + DiamondButton, DiamondRefill);
        panel.OnClick(Dialog + DiamondButtonGray, FishingPanel.ComeBackLater);
        panel.OnClick(Dialog + Background, Close);
        panel.OnClick(Dialog + DeclineButton, Close);
    }

    internal void ReadCounters()
    {
        diamondRewardFishingCount = PrefsDictionary.GetInt(FishingKeys.DiamondRewardFishingCountKey, 0);
        adRewardFishingCount = PrefsDictionary.GetInt(FishingKeys.AdRewardFishingCountKey, 0);
    }

    /// <summary>
    /// The texts are rebuilt on each opening because a refill changes the counts and then closes
    /// the dialog without rewriting them.
    /// </summary>
    internal void Open()
    {
        UpdateTexts();
        panel.OpenDialog(FishCountPanel);
    }

    /// <summary>The time to the next day on the sold-out advert button.</summary>
    internal void Tick(string untilTomorrow) => Set(panel.Node, Dialog + AdvertButtonGray + "/Ad/TimeText", untilTomorrow);

    private void Close() => panel.CloseDialog(FishCountPanel);

    private void UpdateTexts()
    {
        var b = Data.fishingBase;
        var root = panel.Node;
        Set(root, Dialog + TopText, Lang(k => k.Text_Fishing_FishCountAd_TopOuntLine));
        Set(root, Dialog + OutlineText, Lang(k => k.Text_Fishing_FishCountAd_AdOuntLine));
        Set(root, Dialog + FishingLine, Lang(k => k.Text_Fishing_FishCountAd_Fishing) + " + " + Num(b.oneAdRewardFishingCount));
        Set(root, Dialog + TodayText, Lang(k => k.Text_Today) + ": " + Num(b.dailyAdFishingCount - adRewardFishingCount));
        // Read before the sold-out check, since the grey button shows a price too; the lookup is
        // then called with a count equal to the array's length.
        var price = Num(Data.GetDiamondRewardFishingValue(diamondRewardFishingCount));
        var length = b.diamondRewardFishingCount.Length;
        // The array's length is the allowance: with a length of 3, counts 0 to 2 show the live
        // button with [3/3] down to [1/3], and count 3 shows the grey one with [0/3].
        var diamondsLeft = diamondRewardFishingCount < length;
        root.Find(Dialog + DiamondButton)?.SetActive(diamondsLeft);
        root.Find(Dialog + DiamondButtonGray)?.SetActive(!diamondsLeft);
        if (diamondsLeft)
        {
            Set(root, Dialog + DiamondPrice, price);
            Set(root, Dialog + DiamondButton + "/CountText", Ratio(length - diamondRewardFishingCount, length));
        }
        else
        {
            Set(root, Dialog + DiamondGrayPrice, price);
            Set(root, Dialog + DiamondButtonGray + "/CountText", Ratio(0, length));
        }
        var adsLeft = adRewardFishingCount < b.dailyAdFishingCount;
        root.Find(Dialog + AdvertButton)?.SetActive(adsLeft);
        root.Find(Dialog + AdvertButtonGray)?.SetActive(!adsLeft);
        Set(root, Dialog + AdCountText, Ratio(b.dailyAdFishingCount - adRewardFishingCount, b.dailyAdFishingCount));
    }

    private void AdRefill()
    {
        if (adRewardFishingCount >= Data.fishingBase.dailyAdFishingCount)
        {
            return;
        }
        RewardedAdvert.PlayOnce(AdPlacement.FishingGame_FishCount, () =>
        {
            // An allowance used up meanwhile (another refill landed first) pays nothing.
            if (adRewardFishingCount >= Data.fishingBase.dailyAdFishingCount)
            {
                return;
            }
            adRewardFishingCount += 1;
            // Shows the sold-out look whatever is left; the next Open sets both buttons again from
            // the count.
            panel.Node.Find(Dialog + AdvertButtonGray)?.SetActive(true);
            panel.Node.Find(Dialog + AdvertButton)?.SetActive(false);
            FishingGameManager.Instance.AddFishCount();
            PrefsDictionary.SetInt(FishingKeys.AdRewardFishingCountKey, adRewardFishingCount);
            Landed(AdRewardMode);
        });
    }

    private void DiamondRefill()
    {
        if (diamondRewardFishingCount >= Data.fishingBase.diamondRewardFishingCount.Length)
        {
            return;
        }
        var price = new Currency(Data.GetDiamondRewardFishingValue(diamondRewardFishingCount));
        // Checked apart from the payment so that a shortage gets its toast; UseResource below can
        // still refuse, and then nothing is counted or added.
        if (!G.dc.HasEnoughItems(nameof(ResourcesType.Diamond), price, 0))
        {
            ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond);
            return;
        }
        if (!GameManager.Instance.UseResource(ResourcesType.Diamond, price, ResourcesChannel.FishingGame_FishingCount))
        {
            return;
        }
        // Raised only once the payment went through, so this refill is priced at the old count and
        // the next one at the new: the first uses 0, the second 1.
        diamondRewardFishingCount += 1;
        FishingGameManager.Instance.AddFishCount();
        PrefsDictionary.SetInt(FishingKeys.DiamondRewardFishingCountKey, diamondRewardFishingCount);
        Landed(DiamondRewardMode);
    }

    /// <summary>
    /// Must run after the count has been raised, because the logged total includes this refill: one
    /// by diamonds and two by advert log 3.
    /// </summary>
    private void Landed(int mode)
    {
        panel.UpdateIceFishCount();
        Close();
        SDKLog.FishingGameAddCount(diamondRewardFishingCount + adRewardFishingCount, SDKLog.GetMultipleRewardTag(mode));
    }
}
