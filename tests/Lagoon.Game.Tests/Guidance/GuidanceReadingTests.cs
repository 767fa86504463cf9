using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

/// <summary>The guide's lines can be read: a tap shows a typing line whole, and a step already reached waits until its line has been up a moment.</summary>
public sealed class GuidanceReadingTests
{
    [Fact]
    public void A_tap_shows_the_typing_line_whole_and_a_reached_step_keeps_its_line_until_it_was_read()
    {
        var f = new GuidanceFixture();
        Assert.True(f.RunUntil(() => f.Step == "Guide_Welcome" && f.Line.Length > 0, 300), "the welcome never typed");
        var welcome = TextLookup.Get("Guide_Welcome");
        Assert.NotEqual(welcome, f.Line);

        f.Click(f.Panel!.Node.Find(GuidancePanel.TapPath)!);
        f.Host.Host.RunFrames(3);
        Assert.Equal(welcome, f.Line);
        Assert.Equal("Guide_Welcome", f.Step);

        // The next step is reached at once (the player opens the fishing panel straight away), yet its line stays to be read.
        f.Click(f.Panel.Node.Find(GuidancePanel.TapPath)!);
        Assert.Equal("Guide_GoFishing", f.Step);
        UIManager.Instance.ShowUI(UIName.FishingPanel);
        var goFishing = TextLookup.Get("Guide_GoFishing");
        int? fullAt = null;
        var frame = 0;
        for (; frame < 1000 && f.Step == "Guide_GoFishing"; frame++)
        {
            f.Host.Host.RunFrame();
            if (fullAt is null && f.Line == goFishing)
            {
                fullAt = frame;
            }
        }
        Assert.NotNull(fullAt);
        Assert.NotEqual("Guide_GoFishing", f.Step);
        Assert.True((frame - fullAt!.Value) * Support.GameHost.DefaultFrameTime >= GuidancePanel.ReadSeconds - 0.05f,
            $"the line was up {(frame - fullAt.Value) * Support.GameHost.DefaultFrameTime:0.00} s");
    }
}
