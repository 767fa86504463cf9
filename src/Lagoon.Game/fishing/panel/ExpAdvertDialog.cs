/*
 * Trades a watched advert for fishing experience. Wire binds the buttons, and ReadCounter loads
 * how many adverts are left from PrefsDictionary. Open fixes expReward for the current skill
 * level, then Advert plays the advert and pays that reward from its callback. adRewardExpCount is
 * the state they share: UpdateButtons and Tick choose between offer and countdown by it, and
 * Advert refuses at zero, so the counter has to be read before the dialog is used.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>The experience advert: a few a day, each paying the skill level's advert experience.</summary>
public sealed class ExpAdvertDialog
{
    private const string Dialog = ExpAdPanel + "/";

    private readonly FishingPanel panel;

    /// <summary>Experience adverts left today.</summary>
    public int adRewardExpCount;

    /// <summary>Reward of the experience advert being offered.</summary>
    public Currency expReward = new();

    internal ExpAdvertDialog(FishingPanel panel) => this.panel = panel;

    private static FishingData Data => FishingGameManager.State.fishingData;

    internal void Wire()
    {
        panel.OnClick(ExpAdButton, Open);
        panel.OnClick(ExpAddButton, Open);
        panel.OnClick(Dialog + DeclineButton, Close);
        panel.OnClick(Dialog + Background, Close);
        panel.OnClick(Dialog + AdvertButton, Advert);
        panel.OnClick(Dialog + AdvertButtonGray, FishingPanel.ComeBackLater);
    }

    /// <summary>
    /// With no saved number the counter starts at the full daily allowance; it counts down, so 0
    /// means sold out.
    /// </summary>
    internal void ReadCounter() =>
        adRewardExpCount = PrefsDictionary.GetInt(FishingKeys.AdRewardExpCountKey, Data.fishingBase.oneAdRewardExpCount);

    /// <summary>The advert buttons: today's count while adverts are left, else the sold-out one with the time to the next day.</summary>
    internal void UpdateButtons()
    {
        var perDay = Data.fishingBase.oneAdRewardExpCount;
        var left = adRewardExpCount > 0;
        var root = panel.Node;
        root.Find(Dialog + AdvertButton)?.SetActive(left);
        root.Find(Dialog + AdvertButtonGray)?.SetActive(!left);
        if (left)
        {
            var ratio = Ratio(adRewardExpCount, perDay);
            Set(root, Dialog + AdCountText, ratio);
            Set(root, ExpAdButton + "/Image/Text", ratio);
        }
        else
        {
            // The panel's second tick writes the countdown, called here so that the text is there
            // at once while the panel is shown.
            panel.SecondTick();
        }
    }

    /// <summary>Once no advert is left today, the opener and the sold-out button count down to the next day.</summary>
    internal void Tick(string untilTomorrow)
    {
        // While adverts are left, the opener's text holds the ratio from UpdateButtons, which a
        // countdown would overwrite.
        if (adRewardExpCount <= 0)
        {
            Set(panel.Node, ExpAdButton + "/Image/Text", untilTomorrow);
            Set(panel.Node, Dialog + AdvertButtonGray + "/Ad/TimeText", untilTomorrow);
        }
    }

    private void Open()
    {
        expReward = Data.GetAdExp(FishingGameManager.Instance.Skill.iceFishLevel);
        var root = panel.Node;
        Set(root, Dialog + TopText, Lang(k => k.Text_Fishing_NoExpAdCount));
        Set(root, Dialog + OutlineText, Lang(k => k.Text_Fishing_ExpAd_AdOuntLine));
        Set(root, Dialog + ExpFrameValue, "+" + expReward.GetValueOmit());
        UpdateButtons();
        panel.OpenDialog(ExpAdPanel);
    }

    private void Close() => panel.CloseDialog(ExpAdPanel);

    private void Advert()
    {
        if (adRewardExpCount <= 0)
        {
            return;
        }
        // Held in a local because Open can replace expReward before the callback runs.
        var reward = expReward;
        RewardedAdvert.PlayOnce(AdPlacement.FishingGame_ExpRewardAd, () =>
        {
            // Checked again on completion, since the count may have reached zero while the advert
            // was playing.
            if (adRewardExpCount <= 0)
            {
                return;
            }
            GameManager.Instance.AddResource(ResourcesType.FishingExp, reward, ResourcesChannel.FishingGameExpAd);
            Close();
            // Lowered before UpdateButtons, which picks the button by this count: going from 1 to
            // 0 switches to the sold-out one.
            adRewardExpCount -= 1;
            PrefsDictionary.SetInt(FishingKeys.AdRewardExpCountKey, adRewardExpCount);
            UpdateButtons();
            panel.UpdateBalanceText();
            panel.Tracks.UpdataAllUpgradeUI(false);
            panel.UpdateRedDot();
        });
    }
}
