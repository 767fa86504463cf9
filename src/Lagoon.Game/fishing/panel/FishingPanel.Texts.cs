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
        var keys = G.dc.Ltext?.TextData ?? new UITextData();
        var name = key(keys);
        return LanguageManager.Instance.GetNewLanguage(name);
    }

    public void SetDepthText(int depth, int max) => SetText(FishingPanelPaths.DepthText, Num(depth) + "/" + Num(max) + Lang(k => k.Text_Meter));

    public void SetFishCountText(int count, int max) => SetText(FishingPanelPaths.CatchText, Num(count) + "/" + Num(max));

    public void SetProjectDepth(int depth) => SetText(FishingPanelPaths.ProtectText, Num(depth) + Lang(k => k.Text_Meter));

    public void UpdateIceFishCount() =>
        SetText(FishingPanelPaths.FishCountText, Lang(k => k.Text_Fishing_IceFishingCount) + ":" + Num(Fishing.iceFishingCount));

    private void SetLanguageTexts()
    {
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

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Ratio(int left, int all) => "[" + Num(left) + "/" + Num(all) + "]";
}
