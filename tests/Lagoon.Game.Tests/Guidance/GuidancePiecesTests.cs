/*
 * Checks small parts of the guidance in isolation: the finished flag kept per world, the speech
 * window that types a line, and the mask that blocks the pointer for a while. A test builds its
 * own game host and makes that context current before it touches singletons such as UIManager or
 * GameManager. Time moves only through RunFrame and RunFrames, so the frame counts decide what has
 * happened by each assertion.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

public sealed class GuidancePiecesTests
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_finished_flag_is_read_for_the_current_world(int world, bool finished)
    {
        var host = new GameHost(guidanceFinished: false);
        host.Context.MakeCurrent();
        // The world number is the end of the preference key, so a flag stored for world 2 answers
        // true in world 2 and false in world 1.
        host.Store.SetInt(NoviceGuidance.FinishKey + "2", 1);
        GameManager.Create().WorldId = world;
        Assert.Equal(finished, NoviceGuidance.FinishGuideCompled());
    }

    [Fact]
    public void A_later_park_of_a_player_who_finished_the_guidance_does_not_start_it_again()
    {
        var host = new GameHost(guidanceFinished: false);
        // Only world 1 is marked finished, and park 2 is then booted; booting has to carry the
        // flag over, which is why world 2's key reads 1 below.
        host.Store.SetInt(NoviceGuidance.FinishKey + 1, 1);
        host.Context.MakeCurrent();
        host.BootPark(2);

        Assert.True(NoviceGuidance.Instance.isFinishGuide);
        Assert.Equal(1, host.Store.GetInt(NoviceGuidance.FinishKey + 2));
        Assert.False(UIManager.Instance.IsExistPanel(GuidancePanel.PanelName));
    }

    [Fact]
    public void A_second_line_replaces_the_text_without_replaying_the_entry_and_a_skipped_line_still_finishes()
    {
        var host = new GameHost();
        host.Context.MakeCurrent();
        host.BootPark();
        // The panel is built by hand under a plain 750 by 1334 node, so the test alone drives
        // PlayGuide.
        var panel = UIRoot.Centered(UIManager.Instance.Node, "Host", 0f, 0f, 750f, 1334f).Node;
        var tall = GuidancePanelTemplate.Build(panel).Find(GuidancePanel.TallPath)!.GetComponent<PlayerTallGuide>()!;
        var text = tall.TallText!.m_Conetnt!;
        var done = 0;
        tall.PlayGuide("Guide", "first line", null, () => done++, 1f);
        host.Host.RunFrames(200);
        Assert.Equal("first line", text.Value);
        Assert.Equal(1, done);
        Assert.True(tall.Arrow!.ActiveSelf);

        var line = new string('x', 200);
        tall.PlayGuide("Guide", line, null, () => done++, 1f);
        // Read before another frame runs: a replayed entry would have changed the scale already.
        Assert.Equal(Vector3One, tall.TallWindow!.Node.LocalScale);
        Assert.False(tall.Arrow.ActiveSelf);
        host.Host.RunFrames(5);
        // Skipping speeds the typing up and leaves the callback to the normal end of the line, so
        // done goes from 1 to 2.
        tall.SkipTall();
        // 200 characters at 100 a second: two seconds, not the ten of the normal speed.
        host.Host.RunFrames(110);

        Assert.Equal(line, text.Value);
        Assert.Equal(2, done);
        Assert.True(tall.Arrow.ActiveSelf);
    }

    [Fact]
    public void The_mouse_mask_blocks_for_its_time_then_lifts()
    {
        var host = new GameHost();
        host.Context.MakeCurrent();
        var node = new Node("Mask");
        var image = node.AddComponent<Image>();
        image.Enabled = false;
        var mask = node.AddComponent<MouseMask>();
        host.Host.RunFrame();

        mask.ShowMouseMask(0.5f);
        // Twenty frames fall within the half second and thirty reach its end, so the two checks
        // stand on either side of the lift.
        host.Host.RunFrames(20);
        Assert.True(image.Enabled);
        host.Host.RunFrames(10);
        Assert.False(image.Enabled);
        Assert.Equal(0f, mask.time);
    }

    private static System.Numerics.Vector3 Vector3One => System.Numerics.Vector3.One;
}
