/*
 * Turns language keys and numbers into panel texts. Lang resolves a key through the interface text
 * table, while Num and Ratio format numbers independently of the device's culture. The round's
 * read-outs remember the numbers last written and skip equal ones; SetLanguageTexts clears that
 * memory before rewriting the labels, because a new language changes the unit and not the numbers.
 */
using System.Globalization;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Fishing;

// Texts by language key, and the read-outs the round writes.
public sealed partial class FishingPanel
{
    /// <summary>The text of a key of the interface text table in the current language.</summary>
    public static string Lang(Func<UITextData, string> key)
    {
        // Without a loaded table a fresh UITextData stands in, so the selector still has an object
        // to read the key from.
        var keys = G.dc.Ltext?.TextData ?? new UITextData();
        var name = key(keys);
        return LanguageManager.Instance.GetNewLanguage(name);
    }

    // The round writes these every frame; a text is only rebuilt when its numbers change.
    private (int, int) shownDepth = (-1, -1);
    /// <summary>
    /// The -1 pairs stand for "nothing shown yet": a real count such as 0 of 5 differs from them
    /// and is written.
    /// </summary>
    private (int, int) shownCount = (-1, -1);
    private int shownProtect = -1;

    public void SetDepthText(int depth, int max)
    {
        // The maximum is compared too, so a changed limit redraws the text at an unchanged depth.
        if (shownDepth != (depth, max))
        {
            shownDepth = (depth, max);
            SetText(FishingPanelPaths.DepthText, Num(depth) + "/" + Num(max) + Lang(k => k.Text_Meter));
        }
    }

    public void SetFishCountText(int count, int max)
    {
        if (shownCount != (count, max))
        {
            shownCount = (count, max);
            SetText(FishingPanelPaths.CatchText, Num(count) + "/" + Num(max));
        }
    }

    public void SetProjectDepth(int depth)
    {
        if (shownProtect != depth)
        {
            shownProtect = depth;
            SetText(FishingPanelPaths.ProtectText, Num(depth) + Lang(k => k.Text_Meter));
        }
    }

    /// <summary>
    /// Makes the next call of each read-out write again, even with the same numbers.
    /// </summary>
    private void ForgetShownReadouts()
    {
        shownDepth = (-1, -1);
        shownCount = (-1, -1);
        shownProtect = -1;
    }

    public void UpdateIceFishCount() =>
        SetText(FishingPanelPaths.FishCountText, Lang(k => k.Text_Fishing_IceFishingCount) + ":" + Num(Fishing.Allowance.iceFishingCount));

    private void SetLanguageTexts()
    {
        ForgetShownReadouts();
        foreach (var track in FishingPanelTrack.All)
        {
            if (track.IsMain)
            {
                SetText(track.Path + "/" + FishingPanelPaths.TrackTitle, LanguageManager.Instance.GetNewLanguage(track.TitleKey));
            }
        }
        SetText(FishingPanelPaths.SkillLabel, Lang(k => k.Text_Fishing_Skill));
        UpdateIceFishCount();
    }

    /// <summary>
    /// ShownNumber in the upgrade cards parses these digits back with the same culture, so the two
    /// must stay in step.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Num(2) and Num(5) give "[2/5]", amount left first.
    /// </summary>
    private static string Ratio(int left, int all) => "[" + Num(left) + "/" + Num(all) + "]";
}
