/*
 * Draws the upgrade cards from the track data and handles taps on them. UpdataAllUpgradeUI redraws
 * the cards and then the advice; for each card, UpdataUpgradeUI writes level and value, decides
 * whether an advert may be offered, and lets CostLine pick the one cost line to show. TrackButton
 * tests the same conditions on a tap, and a successful upgrade by either payment redraws all the
 * cards, since one track's level can block another. The advert flags and the running number counts
 * are kept per track between redraws.
 */
using System.Globalization;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The upgrade cards of the start group: level, value, price and the one cost line that says what
/// the next level needs; a tap pays, or watches an advert, or says why not.
/// </summary>
public sealed class TrackCards
{
    private const float CountTime = 0.5f;
    private const float ShortCountTime = 0.1f;
    private const string ReachableFace = "btn_green";

    private readonly FishingPanel panel;
    private readonly TextFlash flash;
    /// <summary>
    /// Holds the running count of each track so that a newer value can stop it; an entry leaves
    /// when its count completes or is replaced.
    /// </summary>
    private readonly Dictionary<FishingUpgradeType, Tween> valueCounts = new();

    /// <summary>Whether the track may be upgraded by watching an advert now.</summary>
    public readonly Dictionary<FishingUpgradeType, bool> canAdupgrade = new();

    /// <summary>The track was upgraded by advert and not paid for since.</summary>
    public readonly Dictionary<FishingUpgradeType, bool> upgradeAd = new();

    internal TrackCards(FishingPanel panel)
    {
        this.panel = panel;
        flash = new TextFlash(panel);
        Success = new UpgradeSuccessEffect(panel);
    }

    public UpgradeSuccessEffect Success { get; }

    private static FishingGameManager Fishing => FishingGameManager.Instance;

    public void UpdataAllUpgradeUI(bool animate)
    {
        UpdataUpgradeUI(FishingUpgradeType.depth, animate);
        UpdataUpgradeUI(FishingUpgradeType.fishCount, animate);
        UpdataUpgradeUI(FishingUpgradeType.protectDepth, animate);
        if (FishingGameManager.State.isBTest)
        {
            UpdataUpgradeUI(FishingUpgradeType.fishRareRatio, animate);
        }
        // Cleared only after the cards are drawn, because the flag keeps adverts off them: this
        // animated pass still offers none, and a later one can.
        if (animate && panel.dailyFistShow)
        {
            panel.ClearDailyFistShow();
        }
        panel.Advice.Refresh();
    }

    public void UpdataUpgradeUI(FishingUpgradeType type, bool animate)
    {
        var tracks = Fishing.Tracks;
        var card = panel.Node.Find(FishingPanelTrack.Of(type).Path);
        var row = tracks.GetFishingUpgradeData(type);
        if (card is null || row is null)
        {
            return;
        }
        Set(card, TrackLevel, Lang(k => k.Text_lv) + Num(row.level));
        Set(card, CostValue, row.costCur.GetValueOmit());
        ShowValue(card, type, row.value, animate);

        if (card.Find(Cost) is { } cost)
        {
            // Every line is hidden first, so that only the one CostLine returns ends up visible.
            foreach (var child in cost.Children)
            {
                child.SetActive(false);
            }
        }
        var allFirst = tracks.depthLevel == 1 && tracks.fishCountLevel == 1 && tracks.protectDepthLevel == 1;
        // Has to be set before CostLine runs, which reads this entry by index and would throw
        // without it. No advert is offered while the three main levels are all 1, or right after
        // an advert upgrade of the same track.
        canAdupgrade[type] = !allFirst && !panel.dailyFistShow && !upgradeAd.GetValueOrDefault(type);
        var line = CostLine(card, type, row);
        line?.SetActive(true);
        // Grey applies to an unmet requirement, or to a price the experience does not cover; the
        // advert and maximum lines keep the green face.
        var blocked = line == card.Find(CostNeed) || (line == card.Find(CostValue) && !Fishing.CanUpgradeFromExp(type));
        ShowWithinReach(card, !blocked);
        panel.UpdateBalanceText();
    }

    // The price's face tells at a glance whether a tap buys the level now: green when it does (or the
    // advert offers it free), grey with an ink label while the experience or a requirement is missing.
    private static void ShowWithinReach(Node card, bool withinReach)
    {
        if (card.Find(Cost)?.GetComponent<Image>() is { } face)
        {
            face.Sprite = withinReach ? ReachableFace : ChoiceLook.UnchosenFace;
        }
        foreach (var path in (ReadOnlySpan<string>)[CostValue, CostNeed])
        {
            if (card.Find(path)?.GetComponent<Text>() is { } label)
            {
                // The dark outline that lifts white off green would blur ink.
                label.Color = withinReach ? Color.White : ArtPalette.Ink;
                label.OutlineColor = withinReach ? PanelKit.Outline : null;
            }
        }
    }

    /// <summary>
    /// Tries the requirement first, then payment by experience, then the advert, so a track that
    /// can be paid for does not start one. When none applies, a toast and two flashes point at the
    /// missing experience.
    /// </summary>
    public void TrackButton(FishingUpgradeType type)
    {
        var fishing = Fishing;
        var card = panel.Node.Find(FishingPanelTrack.Of(type).Path);
        if (!fishing.CanUpgradeFromLimit(type))
        {
            flash.Flash(card?.Find(CostNeed));
            return;
        }
        if (fishing.CanUpgradeFromExp(type))
        {
            if (!fishing.UpgradeCost(type))
            {
                return;
            }
            // Paying lifts the block left by an advert upgrade; it must precede the redraw, which
            // reads it.
            upgradeAd[type] = false;
            UpdataAllUpgradeUI(true);
            panel.UpdateRedDot();
            Success.Play(type);
            return;
        }
        if (canAdupgrade.GetValueOrDefault(type))
        {
            var track = FishingPanelTrack.Of(type);
            if (track.IsMain)
            {
                AudioManager.instance?.UpgradeFish();
            }
            // Nothing changes until the reward lands. The mark is set before the redraw, so the
            // next level of this track is not offered by advert until one has been paid for.
            RewardedAdvert.PlayOnce(track.Placement, () =>
            {
                upgradeAd[type] = true;
                Success.Play(type);
                fishing.ApplyUpgrade(type);
                UpdataAllUpgradeUI(true);
            });
            return;
        }
        ToastManager.ShowNoEnoughtToast(ResourcesType.FishingExp);
        flash.Flash(card?.Find(CostValue));
        flash.Flash(panel.Node.Find(ExpValue));
    }

    /// <summary>
    /// The first match wins: maximum level, skill level, another track's level, advert, price. With
    /// skill level 3 and a limit of 5, the requirement line shows 5 even if the experience would
    /// cover the price.
    /// </summary>
    private Node? CostLine(Node card, FishingUpgradeType type, FishingUpgradeData row)
    {
        var fishing = Fishing;
        if (fishing.UpgradeMaxLevel(type))
        {
            return card.Find(CostMax);
        }
        if (fishing.Skill.iceFishLevel < row.limitSkillLevel)
        {
            Set(card, CostNeed, Lang(k => k.Text_Fishing_Limit_Skill) + " " + Num(row.limitSkillLevel));
            return card.Find(CostNeed);
        }
        if (LimitTrack(row.limitType) is { } other && fishing.GetUpgradeLevel(other) < row.limitLevel)
        {
            Set(card, CostNeed, Lang(k => k.Text_Fishing_Limit_Unit).Replace("*", row.limitType, StringComparison.Ordinal) + " " + Num(row.limitLevel));
            return card.Find(CostNeed);
        }
        if (!fishing.CanUpgradeFromExp(type) && canAdupgrade[type])
        {
            return card.Find(CostAd);
        }
        return card.Find(CostValue);
    }

    // Only the first three tracks can block another.
    private static FishingUpgradeType? LimitTrack(string name)
    {
        // The name must equal the enum member exactly, case included; any other name yields null,
        // which CostLine takes as no requirement from another track.
        foreach (var type in (ReadOnlySpan<FishingUpgradeType>)[FishingUpgradeType.depth, FishingUpgradeType.fishCount, FishingUpgradeType.protectDepth])
        {
            if (type.ToString() == name)
            {
                return type;
            }
        }
        return null;
    }

    // With animation the number counts from the one shown to the new value, replacing a count still running.
    private void ShowValue(Node card, FishingUpgradeType type, int value, bool animate)
    {
        if (card.Find(TrackValue)?.GetComponent<Text>() is not { } text)
        {
            return;
        }
        var unit = type is FishingUpgradeType.depth or FishingUpgradeType.protectDepth ? Lang(k => k.Text_Meter) : "";
        // Stopped before a new value is written, or the old count would go on overwriting it.
        if (valueCounts.Remove(type, out var running))
        {
            running.Kill();
        }
        // Read from the text itself, so a count cut short continues from the number on screen.
        var shown = ShownNumber(text.Value, unit);
        if (!animate || shown is not { } from || from == value)
        {
            text.Value = Num(value) + unit;
            return;
        }
        // A change of up to 2 takes the short time: 10 to 12 runs for 0.1 seconds, 10 to 15 for
        // 0.5.
        var time = Math.Abs(value - from) <= 2 ? ShortCountTime : CountTime;
        var current = (float)from;
        var count = panel.Context.Tweens.To(() => current, v =>
            {
                current = v;
                text.Value = Num((int)MathF.Round(v)) + unit;
            }, value, time).SetEase(Ease.Linear);
        count.OnComplete(() =>
        {
            text.Value = Num(value) + unit;
            valueCounts.Remove(type);
        });
        valueCounts[type] = count;
    }

    /// <summary>
    /// Undoes the writing of ShowValue: with unit "m", "120m" gives 120. Text that is no whole
    /// number gives null, and the value is then set without counting.
    /// </summary>
    private static int? ShownNumber(string text, string unit)
    {
        var digits = unit.Length > 0 && text.EndsWith(unit, StringComparison.Ordinal) ? text[..^unit.Length] : text;
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
    }
}
