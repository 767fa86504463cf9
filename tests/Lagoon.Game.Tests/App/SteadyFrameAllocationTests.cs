using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// Steady frames allocate nothing on the main thread: garbage every frame means collections during
/// play. Frames run as the window runs them, the canvas draw list built after each. The frame of
/// the once-a-second tick may write the offline stamps, whose texts are new strings; an occasional
/// decision (the music's next track, a visitor's or the coach's choice) may still make a little
/// (a few frames in a hundred).
/// </summary>
[Collection(AllocationMeasuring.Name)]
public class SteadyFrameAllocationTests
{
    private const int Frames = 300;

    // Bytes the per-second tick may take for the stamps' texts.
    private const long SecondTickBudget = 1024;

    // Frames of the span that may make something for an occasional decision, and how much.
    private const int OccasionalFrames = Frames / 50;
    private const long OccasionalBudget = 2048;

    /// <summary>The park's windows a player leaves open while the park plays on behind them.</summary>
    public static TheoryData<string> OpenWindows() =>
        new() { "none", UIName.CollectionPanel, UIName.TaskPanel, UIName.SettingsUI, UIName.MapPanel, AttractionCard.PanelName };

    [Theory]
    [MemberData(nameof(OpenWindows))]
    public void AParkWithVisitorsAllocatesNothingBetweenItsSecondTicks(string window)
    {
        using var game = new GameHost(frameTime: 1f / 60f);
        game.StartGame();
        game.LeaveFishing();
        // Visitors arrive and ride; pools and lists reach their size.
        game.Host.RunFor(120f);
        if (window != "none")
        {
            Open(game, window);
        }
        using var meter = new FrameAllocations(game);
        // The first draw lists lay out every text once, as the window's first frames did long ago.
        meter.WarmUp(1f);

        FrameAllocations.AssertOneSteady(3, () => MeasureSpan(meter));
        Assert.True(window == "none" || UIManager.Instance.IsShowPanel(window), window + " stayed open");
    }

    private static (bool Steady, string Report) MeasureSpan(FrameAllocations meter)
    {
        var allocating = new List<string>();
        var steady = true;
        var measured = 0;
        for (var i = 0; i < Frames; i++)
        {
            var (bytes, tick) = meter.Run();
            if (bytes is not { } made)
            {
                continue;
            }
            measured++;
            var allowed = tick ? SecondTickBudget : 0;
            if (made > allowed)
            {
                allocating.Add($"frame {i}: {made} B{(tick ? " (second tick)" : "")}");
                steady &= made <= allowed + OccasionalBudget;
            }
        }
        steady &= measured > Frames / 2 && allocating.Count <= OccasionalFrames;
        return (steady, $"{measured} frames measured; " + (allocating.Count == 0 ? "none allocated" : string.Join("; ", allocating)));
    }

    private static void Open(GameHost game, string window)
    {
        var ui = UIManager.Instance;
        switch (window)
        {
            case AttractionCard.PanelName:
                var rides = game.Context.FindObjectOfType<AttractionManager>()!;
                rides.ShowCard(rides.attractions[0]);
                break;
            case UIName.SettingsUI or UIName.MapPanel:
                ui.ShowPopUI(window);
                break;
            default:
                ui.ShowUI(window);
                break;
        }
        game.Host.RunUntilOrFail(() => ui.IsShowPanel(window), 60, window + " to open");
        // Its opening animation is over.
        game.Host.RunFor(2f);
    }
}
