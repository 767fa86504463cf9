using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The playing group's depth, catch and protected-depth read-outs. The round writes them every
/// frame; a text is only rebuilt when its numbers change.
/// </summary>
internal sealed class PlayingReadouts
{
    private readonly FishingPanel panel;
    private (int, int) shownDepth = (-1, -1);
    private (int, int) shownCount = (-1, -1);
    private int shownProtect = -1;
    private readonly Dictionary<int, string> depthTexts = new();
    private (int Max, string Meter) depthTextsFor = (-1, "");

    public PlayingReadouts(FishingPanel panel) => this.panel = panel;

    public void SetDepthText(int depth, int max)
    {
        if (shownDepth != (depth, max))
        {
            shownDepth = (depth, max);
            Set(panel.Node, FishingPanelPaths.DepthText, DepthText(depth, max));
        }
    }

    /// <summary>Makes the depth texts of a dive to <paramref name="max"/> before it starts, so none is made during it.</summary>
    public void PrepareDepthTexts(int max)
    {
        for (var depth = 0; depth <= max; depth++)
        {
            DepthText(depth, max);
        }
    }

    // Every dive passes the same depths: each one's text is made once for a maximum and a language.
    private string DepthText(int depth, int max)
    {
        var meter = Lang(static k => k.Text_Meter);
        if (depthTextsFor != (max, meter))
        {
            depthTextsFor = (max, meter);
            depthTexts.Clear();
            depthTexts.EnsureCapacity(max + 1);
        }
        if (!depthTexts.TryGetValue(depth, out var text))
        {
            text = Num(depth) + "/" + Num(max) + meter;
            depthTexts[depth] = text;
        }
        return text;
    }

    public void SetFishCountText(int count, int max)
    {
        if (shownCount != (count, max))
        {
            shownCount = (count, max);
            Set(panel.Node, FishingPanelPaths.CatchText, Num(count) + "/" + Num(max));
        }
    }

    public void SetProjectDepth(int depth)
    {
        if (shownProtect != depth)
        {
            shownProtect = depth;
            Set(panel.Node, FishingPanelPaths.ProtectText, Num(depth) + Lang(k => k.Text_Meter));
        }
    }

    /// <summary>The language changed: every read-out is written again on its next number.</summary>
    public void Forget()
    {
        shownDepth = (-1, -1);
        shownCount = (-1, -1);
        shownProtect = -1;
    }
}
