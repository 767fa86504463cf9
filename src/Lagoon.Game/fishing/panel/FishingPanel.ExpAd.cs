/*
 * Offers experience for an advert from inside the panel, using the panel's own adRewardExpCount
 * and expReward. OpenExpAd sets the reward and texts, ExpAdvert plays the advert and books the
 * reward, and UpdateExpAdButtons redraws the offer from the count. ShowStartGroup also calls
 * UpdateExpAdButtons, since the opener on the start screen shows the same count.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// The experience advert: a few a day, each paying the skill level's advert experience.
public sealed partial class FishingPanel
{
    private void OpenExpAd()
    {
        // Read at each opening, so a skill level gained since the last one changes the offer.
        expReward = Data.GetAdExp(Fishing.Skill.iceFishLevel);
        var dialog = ExpAdPanel + "/";
        SetText(dialog + TopText, Lang(k => k.Text_Fishing_NoExpAdCount));
        SetText(dialog + OutlineText, Lang(k => k.Text_Fishing_ExpAd_AdOuntLine));
        SetText(dialog + ExpFrameValue, "+" + expReward.GetValueOmit());
        UpdateExpAdButtons();
        OpenDialog(ExpAdPanel);
    }

    private void CloseExpAd() => CloseDialog(ExpAdPanel);

    private void UpdateExpAdButtons()
    {
        var perDay = Data.fishingBase.oneAdRewardExpCount;
        var left = adRewardExpCount > 0;
        Find(ExpAdPanel + "/" + AdvertButton)?.SetActive(left);
        Find(ExpAdPanel + "/" + AdvertButtonGray)?.SetActive(!left);
        if (left)
        {
            var ratio = Ratio(adRewardExpCount, perDay);
            SetText(ExpAdPanel + "/" + AdCountText, ratio);
            SetText(ExpAdButton + "/Image/Text", ratio);
        }
        else
        {
            // SecondTick fills the countdown texts right away; it does nothing while the panel is
            // hidden.
            SecondTick();
        }
    }

    private void ExpAdvert()
    {
        if (adRewardExpCount <= 0)
        {
            return;
        }
        // The callback pays the amount that was on offer when the advert started, even if
        // expReward is set again meanwhile.
        var reward = expReward;
        PlayAdOnce(AdPlacement.FishingGame_ExpRewardAd, () =>
        {
            // Two pending adverts could both pass the first check; with 1 left, the second to
            // finish stops here unpaid.
            if (adRewardExpCount <= 0)
            {
                return;
            }
            GameManager.Instance.AddResource(ResourcesType.FishingExp, reward, ResourcesChannel.FishingGameExpAd);
            CloseExpAd();
            adRewardExpCount -= 1;
            PrefsDictionary.SetInt(FishingKeys.AdRewardExpCountKey, adRewardExpCount);
            UpdateExpAdButtons();
            UpdateBalanceText();
            // The new experience can make an upgrade affordable, so the cost lines are redrawn
            // without counting animation.
            UpdataAllUpgradeUI(false);
            UpdateRedDot();
        });
    }
}
