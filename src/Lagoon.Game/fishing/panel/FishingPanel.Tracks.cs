/*
 * Draws the upgrade cards. UpdataUpgradeUI fills in one card from its current upgrade row, hides
 * the cost lines, decides whether an advert may pay, and shows the one line CostLine selects.
 * ShowValue writes the value or counts up to it, keeping the running tween of each type in
 * valueCounts so that a redraw can stop it. The advert decision is stored in canAdupgrade before
 * CostLine reads it.
 */
using System.Globalization;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// The upgrade cards: level, value, price and the one cost line that says what the next level needs.
public sealed partial class FishingPanel
{
    private const float CountTime = 0.5f;
    private const float ShortCountTime = 0.1f;

    /// <summary>
    /// Holds a type's tween while it counts; completion or the next redraw of that card's value
    /// removes it.
    /// </summary>
    private readonly Dictionary<FishingUpgradeType, Tween> valueCounts = new();

    public void UpdataAllUpgradeUI(bool animate)
    {
        UpdataUpgradeUI(FishingUpgradeType.depth, animate);
        UpdataUpgradeUI(FishingUpgradeType.fishCount, animate);
        UpdataUpgradeUI(FishingUpgradeType.protectDepth, animate);
        if (FishingGameManager.isBTest)
        {
            UpdataUpgradeUI(FishingUpgradeType.fishRareRatio, animate);
        }
        // Cleared after the cards are drawn, because UpdataUpgradeUI reads the flag to withhold
        // adverts during this pass.
        if (animate && dailyFistShow)
        {
            ClearDailyFistShow();
        }
    }

    public void UpdataUpgradeUI(FishingUpgradeType type, bool animate)
    {
        var fishing = Fishing;
        var track = FishingPanelTrack.Of(type);
        var card = Find(track.Path);
        var row = fishing.GetFishingUpgradeData(type);
        if (card is null || row is null)
        {
            return;
        }
        SetCardText(card, TrackLevel, Lang(k => k.Text_lv) + Num(row.level));
        SetCardText(card, CostValue, row.costCur.GetValueOmit());
        ShowValue(card, type, row.value, animate);

        var cost = card.Find(Cost);
        if (cost is not null)
        {
            // Hiding them all first leaves a single line visible, whichever was shown before.
            foreach (var child in cost.Children)
            {
                child.SetActive(false);
            }
        }
        var allFirst = fishing.Tracks.depthLevel == 1 && fishing.Tracks.fishCountLevel == 1 && fishing.Tracks.protectDepthLevel == 1;
        // An advert may pay once some main track is above level 1, the first-show flag is off and
        // upgradeAd isn't set for this type. Levels 1, 1, 1 rule it out; 2, 1, 1 pass the first
        // test.
        canAdupgrade[type] = !allFirst && !dailyFistShow && !upgradeAd.GetValueOrDefault(type);
        CostLine(card, type, row)?.SetActive(true);
        UpdateBalanceText();
    }

    /// <summary>
    /// Picks the line by priority: maximum level, missing skill level, missing level of another
    /// track, advert, price. A block therefore hides the advert offer, and a price that can't be
    /// paid still shows when no advert is allowed.
    /// </summary>
    private Engine.Core.Node? CostLine(Engine.Core.Node card, FishingUpgradeType type, FishingUpgradeData row)
    {
        var fishing = Fishing;
        if (fishing.UpgradeMaxLevel(type))
        {
            return card.Find(CostMax);
        }
        // With skill level 3 and a limit of 5, the card asks for 5.
        if (fishing.Skill.iceFishLevel < row.limitSkillLevel)
        {
            SetCardText(card, CostNeed, Lang(k => k.Text_Fishing_Limit_Skill) + " " + Num(row.limitSkillLevel));
            return card.Find(CostNeed);
        }
        if (LimitTrack(row.limitType) is { } other && fishing.GetUpgradeLevel(other) < row.limitLevel)
        {
            SetCardText(card, CostNeed, Lang(k => k.Text_Fishing_Limit_Unit).Replace("*", row.limitType, StringComparison.Ordinal) + " " + Num(row.limitLevel));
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
        foreach (var type in (ReadOnlySpan<FishingUpgradeType>)[FishingUpgradeType.depth, FishingUpgradeType.fishCount, FishingUpgradeType.protectDepth])
        {
            if (type.ToString() == name)
            {
                return type;
            }
        }
        return null;
    }

    private void ShowValue(Engine.Core.Node card, FishingUpgradeType type, int value, bool animate)
    {
        if (card.Find(TrackValue)?.GetComponent<Text>() is not { } text)
        {
            return;
        }
        var unit = type is FishingUpgradeType.depth or FishingUpgradeType.protectDepth ? Lang(k => k.Text_Meter) : "";
        // Stopped before anything is written, or the old count would go on overwriting the new
        // value.
        if (valueCounts.Remove(type, out var running))
        {
            running.Kill();
        }
        // Counts from the number on screen, so a count cut short continues from where it stood.
        // Text that doesn't parse, for example with the unit of another language, leads to a
        // direct write.
        var shown = ShownNumber(text.Value, unit);
        if (!animate || shown is not { } from || from == value)
        {
            text.Value = Num(value) + unit;
            return;
        }
        // From 120 to 122 takes 0.1 seconds, from 120 to 130 takes 0.5.
        var time = Math.Abs(value - from) <= 2 ? ShortCountTime : CountTime;
        var current = (float)from;
        var count = Context.Tweens.To(() => current, v =>
            {
                current = v;
                text.Value = Num((int)MathF.Round(v)) + unit;
            }, value, time).SetEase(Ease.Linear);
        count.OnComplete(() =>
        {
            // Writes the exact target at the end and drops the finished tween from the table.
            text.Value = Num(value) + unit;
            valueCounts.Remove(type);
        });
        valueCounts[type] = count;
    }

    private static int? ShownNumber(string text, string unit)
    {
        // Strips the unit only where the text ends with it; tracks without a unit are parsed
        // whole.
        var digits = unit.Length > 0 && text.EndsWith(unit, StringComparison.Ordinal) ? text[..^unit.Length] : text;
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    private static void SetCardText(Engine.Core.Node card, string path, string value)
    {
        if (card.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }

    private void ClearDailyFistShow()
    {
        dailyFistShow = false;
        // Saved as 1 to record that the first show has been used.
        PrefsDictionary.SetInt(FishingKeys.DailyFistShowKey, 1);
    }
}
