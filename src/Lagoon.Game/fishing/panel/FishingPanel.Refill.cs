/*
 * Sells extra rounds for the day, against an advert or diamonds. OpenRefill redraws the dialog
 * from two counters of refills already used, adRewardFishingCount and diamondRewardFishingCount,
 * which count up towards limits in fishingBase. AdRefill and DiamondRefill each check their limit,
 * raise their counter, add the rounds and save, then meet in RefillLanded. The dialog closes after
 * a refill, so its figures are next redrawn on opening.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// More rounds today: one refill by advert or by diamonds at a rising price.
public sealed partial class FishingPanel
{
    public const int AdRewardMode = 2;
    public const int DiamondRewardMode = 3;

    private void OpenRefill()
    {
        UpdateRefillDialog();
        OpenDialog(FishCountPanel);
    }

    private void CloseRefill() => CloseDialog(FishCountPanel);

    private void UpdateRefillDialog()
    {
        var b = Data.fishingBase;
        var dialog = FishCountPanel + "/";
        SetText(dialog + TopText, Lang(k => k.Text_Fishing_FishCountAd_TopOuntLine));
        SetText(dialog + OutlineText, Lang(k => k.Text_Fishing_FishCountAd_AdOuntLine));
        SetText(dialog + FishingLine, Lang(k => k.Text_Fishing_FishCountAd_Fishing) + " + " + Num(b.oneAdRewardFishingCount));
        SetText(dialog + TodayText, Lang(k => k.Text_Today) + ":" + Num(b.dailyAdFishingCount - adRewardFishingCount));
        // The number of diamond refills already used picks the price of the next one.
        var price = Num(Data.GetDiamondRewardFishingValue(diamondRewardFishingCount));
        // The price array's length is also the daily limit: with 3 entries and 1 refill used, the
        // button reads "[2/3]".
        var length = b.diamondRewardFishingCount.Length;
        var diamondsLeft = diamondRewardFishingCount < length;
        Find(dialog + DiamondButton)?.SetActive(diamondsLeft);
        Find(dialog + DiamondButtonGray)?.SetActive(!diamondsLeft);
        if (diamondsLeft)
        {
            SetText(dialog + DiamondPrice, price);
            SetText(dialog + DiamondButton + "/CountText", Ratio(length - diamondRewardFishingCount, length));
        }
        else
        {
            SetText(dialog + DiamondGrayPrice, price);
            SetText(dialog + DiamondButtonGray + "/CountText", Ratio(0, length));
        }
        var adsLeft = adRewardFishingCount < b.dailyAdFishingCount;
        Find(dialog + AdvertButton)?.SetActive(adsLeft);
        Find(dialog + AdvertButtonGray)?.SetActive(!adsLeft);
        SetText(dialog + AdCountText, Ratio(b.dailyAdFishingCount - adRewardFishingCount, b.dailyAdFishingCount));
    }

    private void AdRefill()
    {
        // This counter holds adverts used, unlike adRewardExpCount, which holds adverts left;
        // hence the test against the limit instead of zero.
        if (adRewardFishingCount >= Data.fishingBase.dailyAdFishingCount)
        {
            return;
        }
        PlayAdOnce(AdPlacement.FishingGame_FishCount, () =>
        {
            // An allowance used up meanwhile (another refill landed first) pays nothing.
            if (adRewardFishingCount >= Data.fishingBase.dailyAdFishingCount)
            {
                return;
            }
            adRewardFishingCount += 1;
            // Shows the gray button even if adverts are left; UpdateRefillDialog sets the pair by
            // the real count at the next opening.
            Find(FishCountPanel + "/" + AdvertButtonGray)?.SetActive(true);
            Find(FishCountPanel + "/" + AdvertButton)?.SetActive(false);
            Fishing.AddFishCount();
            PrefsDictionary.SetInt(FishingKeys.AdRewardFishingCountKey, adRewardFishingCount);
            RefillLanded(AdRewardMode);
        });
    }

    private void DiamondRefill()
    {
        if (diamondRewardFishingCount >= Data.fishingBase.diamondRewardFishingCount.Length)
        {
            return;
        }
        // Fixed before the counter rises, so the check and the charge use the same price.
        var price = new Currency(Data.GetDiamondRewardFishingValue(diamondRewardFishingCount));
        if (!G.dc.HasEnoughItems(nameof(ResourcesType.Diamond), price, 0))
        {
            ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond);
            return;
        }
        // The charge itself can still be refused after the balance check; returning here keeps the
        // counter and the rounds unchanged.
        if (!GameManager.Instance.UseResource(ResourcesType.Diamond, price, ResourcesChannel.FishingGame_FishingCount))
        {
            return;
        }
        // Raised after payment has succeeded, which moves the next purchase on to the following
        // price.
        diamondRewardFishingCount += 1;
        Fishing.AddFishCount();
        PrefsDictionary.SetInt(FishingKeys.DiamondRewardFishingCountKey, diamondRewardFishingCount);
        RefillLanded(DiamondRewardMode);
    }

    private void RefillLanded(int mode)
    {
        UpdateIceFishCount();
        CloseRefill();
        // Logs the day's refills of both kinds together: 1 by diamonds and 2 by advert give 3,
        // with the mode telling which kind landed last.
        SDKLog.FishingGameAddCount(diamondRewardFishingCount + adRewardFishingCount, SDKLog.GetMultipleRewardTag(mode));
    }
}
