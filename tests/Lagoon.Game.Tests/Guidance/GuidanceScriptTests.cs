/*
 * Plays the guidance from the greeting to the first ride through a booted park, and checks the
 * data it runs on. The long test acts as the player through GuidanceFixture, waiting for each
 * expected step before the next click, and hands the ride-building part to BuildFirstRide. Its two
 * rows choose whether the upgrade can be paid for and whether the first ride already stands.
 * Shorter tests cover the skip button, the language keys of the script, and the start-up check
 * that rejects a malformed look-at entry.
 */
using System.Numerics;
using System.Text.Json;
using Lagoon.Engine.Content;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

public sealed class GuidanceScriptTests
{
    // A first round may pay less than the first upgrade costs; the upgrade step then waits for no
    // one. A save whose first ride already stands skips the build steps.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_new_player_is_walked_from_the_greeting_to_the_first_ride_and_never_sees_it_again(bool canAffordUpgrade, bool rideBuilt)
    {
        // The store outlives the first fixture: the second one at the end boots on it, which is
        // how the test sees that the finish was saved.
        var store = new MemoryPreferenceStore();
        if (rideBuilt)
        {
            // Level 1 for ride 1 of world 1 has to be in the store before the park boots and reads
            // it.
            store.SetInt(AttractionManager.LevelKey(1, 1), 1);
        }
        var f = new GuidanceFixture(store);
        Assert.True(f.Showing);
        Assert.False(NoviceGuidance.Instance.isFinishGuide);
        Assert.Equal("Guide_Welcome", f.Step);
        f.TapThrough();

        Assert.Equal("Guide_GoFishing", f.Step);
        // Reading the line takes 400 frames, yet the step must still be the same afterwards, since
        // it waits for the player to open the fishing panel.
        Assert.Equal(LanguageManager.Instance.GetNewLanguage("Guide_GoFishing"), WaitForLine(f));
        // The finger's target stays clickable through the overlay.
        f.Click(f.PanelNode(UIName.MainPanel, "").FindDeep(MainUIName.FishingBtn)!);
        Assert.True(f.RunUntil(() => f.Step == "Guide_StartRound"));

        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.StartButton));
        Assert.True(f.RunUntil(() => f.Step == "Guide_Protected", 200));
        Assert.True(f.RunUntil(() => f.Step == "Guide_Steer"));
        AssertSkipClearOfReadouts(f);
        // A whole round is played out here, so the limit is twice the fixture's default of 3000
        // frames.
        Assert.True(f.RunUntil(() => f.Step == "Guide_Claim", 6000));

        if (canAffordUpgrade)
        {
            // Granted before the claim, so the experience is already there when the guidance
            // decides whether the upgrade step has anything to offer.
            GameManager.Instance.AddResource(ResourcesType.FishingExp, new Currency(100), ResourcesChannel.GM, isGmManager: true);
        }
        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.ClaimButton));
        Assert.True(f.RunUntil(() => f.Step == "Guide_SkillUp"));
        f.Host.Host.RunFrames(150);
        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.SkillPanel));
        if (canAffordUpgrade)
        {
            Assert.True(f.RunUntil(() => f.Step == "Guide_Upgrade"));
            f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelTrack.Of(FishingUpgradeType.depth).Path));
        }
        Assert.True(f.RunUntil(() => f.Step == "Guide_BackToPark"));
        // The click on the depth track buys one level, from 1 to 2; without the experience the
        // step is passed over and the level stays at 1.
        Assert.Equal(canAffordUpgrade ? 2 : 1, FishingGameManager.Instance.Tracks.depthLevel);

        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.CloseButton));
        if (!rideBuilt)
        {
            Assert.True(f.RunUntil(() => f.Step == "Guide_BuildRide"));
            BuildFirstRide(f);
        }
        Assert.True(f.RunUntil(() => f.Step == "Guide_Done"));
        // Holds in both rows, as the ride was either built during the walk or loaded from the
        // save.
        Assert.Equal(1, f.FirstRide.level);
        f.TapThrough();

        Assert.False(f.Showing);
        Assert.False(NoviceGuidance.Instance.isParkTapGuide);
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
        Assert.Equal(1, store.GetInt(NoviceGuidance.FinishKey + 1));

        var again = new GuidanceFixture(store);
        // Null means that the panel was not even created, which is stronger than being hidden.
        Assert.Null(again.Panel);
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
    }

    [Fact]
    public void The_skip_button_shows_after_its_delay_and_finishes_the_guidance()
    {
        var f = new GuidanceFixture();
        var skip = f.Panel!.Node.Find(GuidancePanel.SkipPath)!;
        Assert.False(skip.ActiveSelf);
        Assert.True(f.RunUntil(() => skip.ActiveSelf, 400));
        // The delay comes from the game's configuration, so a changed value moves the check with
        // it; only the limit of 400 frames above would need to grow.
        Assert.True(f.Panel.shownTime >= G_SkipDelay());

        f.Click(skip);
        f.Host.Host.RunFrames(2);

        Assert.False(f.Showing);
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
        // Skipping stores the same flag as finishing does, under the key of the world being
        // played.
        Assert.Equal(1, f.Host.Store.GetInt(NoviceGuidance.FinishKey + GameManager.Instance.WorldId));
    }

    [Fact]
    public void Every_line_of_the_script_is_in_both_language_packs()
    {
        var f = new GuidanceFixture();
        // The speaker's name is a language key too, so it is checked along with the lines.
        var keys = f.Panel!.script.steps.Select(s => s.languageId).Append(f.Panel.script.speaker).ToList();
        Assert.NotEmpty(keys);
        Assert.All(keys, k => Assert.Contains(k, GuidanceTexts.AllKeys));
    }

    // A look-at entry names a node under the step's panel or, with "Panel:", under another one; one
    // that names neither is found at start-up, not in a new player's first minutes.
    [Theory]
    [InlineData("", "Plane/GameStart/ExpBg", false)]
    [InlineData("", "FishingPanel:Plane/GameStart/ExpBg", true)]
    [InlineData("FishingPanel", "Plane/GameStart/ExpBg", true)]
    [InlineData("FishingPanel", ":Plane/GameStart/ExpBg", false)]
    [InlineData("FishingPanel", "MainPanel: ", false)]
    public void A_look_at_entry_that_names_no_panel_and_node_stops_start_up(string panel, string entry, bool sound)
    {
        // The shipped content stays in place and only the guidance script is replaced, so a
        // reported problem comes from the one step written here.
        var shipped = new FolderTextAssets(Support.GameHost.ContentFolder);
        var script = JsonSerializer.Serialize(new
        {
            speaker = "GuidanceNameText",
            steps = new[] { new { id = 1, languageId = "Guide_Welcome", panel, until = "tap", lookAt = new[] { entry } } },
        });
        // Run returns null for sound content, and otherwise a problem that carries the resource
        // path and a message.
        var problem = ContentCheck.Run(new MemoryTextAssets(shipped).Set(GuidanceScript.Path, script));

        if (sound)
        {
            Assert.Null(problem);
            return;
        }
        Assert.NotNull(problem);
        Assert.Equal(GuidanceScript.Path, problem.ResourcePath);
        // The message has to quote the step's id and the entry as written, so that whoever edits
        // the script can find the line.
        Assert.Contains($"step 1 looks at \"{entry}\"", problem.Message);
    }

    // The finger on the plot, kept there as the camera moves; only a tap on the plot opens the card,
    // and a card closed unbuilt asks for the plot again.
    private static void BuildFirstRide(GuidanceFixture f)
    {
        var ride = f.FirstRide;
        Assert.False(ride.IsBuilt);
        var finger = f.Panel!.Node.Find(GuidancePanel.FingerPath)!.GetComponent<RectTransform>()!;
        var offset = f.Panel.Node.Find(GuidancePanel.FingerPath)!.GetComponent<UINoviceFinger>()!.offset;
        void AssertFingerOnPlot()
        {
            Assert.True(finger.Node.ActiveInHierarchy);
            // Worked out anew at each call from the current camera, so the same check serves
            // before and after the move. The finger's own offset is added because it stands beside
            // its target; a difference under one canvas unit is accepted.
            var expected = GuidanceFixture.CanvasOf(ride.Node.Position) + new Vector2(offset.X, offset.Y);
            Assert.True(Vector2.Distance(expected, finger.CanvasCenter) < 1f, $"finger at {finger.CanvasCenter}, plot at {expected}");
        }
        f.Host.Host.RunFor(1f);
        AssertFingerOnPlot();
        // The camera moves halfway to the nearest other ride: its plot comes into view, the finger follows.
        var other = f.Host.Context.FindObjectOfType<AttractionManager>()!.attractions
            .Where(a => a != ride).MinBy(a => Vector3.Distance(a.Node.Position, ride.Node.Position))!;
        CameraManager.Instance.SetCameraPos(Vector3.Lerp(ride.Node.Position, other.Node.Position, 0.5f));
        f.Host.Host.RunFrames(2);
        AssertFingerOnPlot();

        var fishing = f.PanelNode(UIName.MainPanel, "").FindDeep(MainUIName.FishingBtn)!.GetComponent<RectTransform>()!;
        // Both points are taken before the first tap: the fishing button, which the interface
        // would normally handle, and another ride's plot, which the park would.
        foreach (var elsewhere in new[] { fishing.CanvasCenter, GuidanceFixture.CanvasOf(other.Node.Position) })
        {
            // Tap goes through hit testing at a canvas point, unlike Click on a named node, so it
            // shows what the guidance really lets through.
            f.Tap(elsewhere);
            f.Host.Host.RunFrames(10);
        }
        Assert.False(UIManager.Instance.IsShowPanel(UIName.FishingPanel));
        Assert.False(UIManager.Instance.IsShowPanel(AttractionCard.PanelName));

        // The first round closes the card without buying and expects to be sent back to the plot;
        // the second leaves the card open for the purchase below.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            f.Tap(GuidanceFixture.CanvasOf(ride.Node.Position));
            Assert.True(f.RunUntil(() => f.Step == "Guide_BuildBtn", 100));
            if (attempt == 0)
            {
                f.Host.Host.RunFor(0.5f);
                f.Click(f.PanelNode(AttractionCard.PanelName, "Plane/BtnClose"));
                Assert.True(f.RunUntil(() => f.Step == "Guide_BuildRide", 100));
                f.Host.Host.RunFor(1f);
            }
        }
        // Gives the finger time to move from the plot to the buy button before its place is
        // compared.
        f.Host.Host.RunFor(0.5f);
        var buy = f.PanelNode(AttractionCard.PanelName, "Plane/BtnBuy").GetComponent<RectTransform>()!;
        Assert.True(Vector2.Distance(buy.CanvasCenter + new Vector2(offset.X, offset.Y), finger.CanvasCenter) < 1f);
        f.Click(buy.Node);
        // No frame runs between the click and this check, so the purchase must build the ride at
        // once.
        Assert.True(ride.IsBuilt);
        Assert.True(f.RunUntil(() => f.Step == "Guide_RideBuilt", 100));
        // Closing the card ends the last building step; the caller then waits for Guide_Done.
        f.Click(f.PanelNode(AttractionCard.PanelName, "Plane/BtnClose"));
    }

    // The round's read-outs along the top stay readable while the skip button shows.
    private static void AssertSkipClearOfReadouts(GuidanceFixture f)
    {
        var skip = f.Panel!.Node.Find(GuidancePanel.SkipPath)!;
        // Checked first, because a hidden button would make the overlap test below meaningless.
        Assert.True(skip.ActiveInHierarchy);
        var bounds = skip.GetComponent<RectTransform>()!.CanvasBounds;
        var readouts = f.PanelNode(UIName.FishingPanel, "Plane/GamingParent").Children;
        // Assert.All passes on an empty collection, so a panel that lost its read-outs has to fail
        // here.
        Assert.NotEmpty(readouts);
        Assert.All(readouts, r => Assert.True(r.GetComponent<RectTransform>()!.CanvasBounds.Intersect(bounds).IsEmpty, r.Name + " is under the skip button"));
    }

    /// <summary>
    /// Reads loaded configuration, so it can be called only once a fixture has booted the park.
    /// </summary>
    private static float G_SkipDelay() => G.dc.gd!.globalBase.GuidanceSkipBtnShowTime;

    private static string WaitForLine(GuidanceFixture f)
    {
        // The same wait as in TapThrough, long enough for a line to type out; the caller compares
        // the text, so a line still typing fails there.
        f.Host.Host.RunFrames(400);
        return f.Line;
    }
}
