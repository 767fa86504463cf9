/*
 * Shows the start screen and begins a round from it. ShowStartGroup redraws upgrades, skill,
 * balance and adverts whenever the panel returns to this state, for instance from
 * CloseSkillOverlay. StartGameClick prepares the game and swaps the start group for the gaming
 * one, or opens the refill dialog when no rounds are left. SetBar also serves the skill overlay,
 * and SecondTick keeps the countdown texts current.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

// The start group: skill, balance, rounds and the start button; the per-second countdown texts.
public sealed partial class FishingPanel
{
    private void StartGameClick()
    {
        // Without a round left nothing is prepared; the player gets the refill dialog and a toast
        // with the reason.
        if (Fishing.Allowance.iceFishingCount <= 0)
        {
            OpenRefill();
            ToastManager.Show(Lang(k => k.Text_IceFishCountNoEnough), 1f);
            return;
        }
        if (!GameManager.IsNull)
        {
            GameManager.Instance.DelayAction(0.5f, static () => AudioManager.instance?.Woosh());
            GameManager.Instance.DelayAction(0.7f, static () => AudioManager.instance?.Fishing());
        }
        Fishing.GamePrepare();
        gameStart?.SetActive(false);
        gamingParent?.SetActive(true);
    }

    private void ShowStartGroup()
    {
        gameStart?.SetActive(true);
        UpdataAllUpgradeUI(false);
        UpdateSkillGroup();
        UpdateExpAdButtons();
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.FishingGame_FishCollection);
    }

    private void UpdateSkillGroup()
    {
        UpdateBalanceText();
        UpdateIceFishCount();
        var fishing = Fishing;
        var skill = Find(FishingPanelPaths.Skill);
        if (skill?.Find(FishingPanelPaths.SkillLevel)?.GetComponent<Text>() is { } level)
        {
            level.Value = Lang(k => k.Text_lv) + Num(fishing.Skill.iceFishLevel);
        }
        // Experience and need both belong to the current level, so 150 of 200 shows as "150/200"
        // and fills the bar to 0.75.
        var need = fishing.GetNeedSkillLevelExp().GetValueInt();
        SetBar(skill?.Find(FishingPanelPaths.SkillProgress), fishing.Skill.iceFishingExp, need, Num(fishing.Skill.iceFishingExp) + "/" + Num(need));
    }

    private void UpdateBalanceText() =>
        SetText(FishingPanelPaths.ExpValue, G.dc.GetItems(nameof(ResourcesType.FishingExp), 0).GetValueOmit());

    // Children 0 and 1 of a bar are its fills, child 2 its text.
    private static void SetBar(Engine.Core.Node? bar, float value, float need, string text)
    {
        if (bar is null)
        {
            return;
        }
        // A need of zero or less gives an empty bar instead of a division by zero, and the clamp
        // keeps overfull values at 1.
        var ratio = need <= 0f ? 0f : Math.Clamp(value / need, 0f, 1f);
        for (var i = 0; i < Math.Min(2, bar.Children.Count); i++)
        {
            if (bar.Children[i].GetComponent<Image>() is { } fill)
            {
                fill.FillAmount = ratio;
            }
        }
        if (bar.Children.Count > 2 && bar.Children[2].GetComponent<Text>() is { } label)
        {
            label.Value = text;
        }
    }

    private void SecondTick()
    {
        // The countdown needs a visible panel and the time manager; without either, the texts stay
        // as they were.
        if (!show || GameTimeManager.IsNull)
        {
            return;
        }
        var t = "[" + GameTimeManager.GetTimeWithHours(GameTimeManager.Instance.GetToNextDayDistanceTime()) + "]";
        SetText(FishingPanelPaths.FishCountPanel + "/" + FishingPanelPaths.AdvertButtonGray + "/Ad/TimeText", t);
        // The opener shares one text between ratio and countdown, so the countdown may take it
        // only when no advert is left. The refill text above sits on the gray button and needs no
        // such test.
        if (adRewardExpCount <= 0)
        {
            SetText(FishingPanelPaths.ExpAdButton + "/Image/Text", t);
            SetText(FishingPanelPaths.ExpAdPanel + "/" + FishingPanelPaths.AdvertButtonGray + "/Ad/TimeText", t);
        }
    }
}
