using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// Steady frames allocate nothing on the main thread: garbage every frame means collections during
/// play. Frames run as the window runs them, the canvas draw list built after each. The frame of
/// the once-a-second tick may write the offline stamps, whose texts are new strings; a visitor's or
/// the coach's occasional decision may still make a small list or closure (a few frames in a hundred).
/// </summary>
public class SteadyFrameAllocationTests
{
    private const int Frames = 300;

    // Bytes the per-second tick may take for the stamps' texts.
    private const long SecondTickBudget = 1024;

    // Frames of the span that may make something for an occasional decision, and how much.
    private const int OccasionalFrames = Frames / 50;
    private const long OccasionalBudget = 2048;

    [Fact]
    public void AParkWithVisitorsAllocatesNothingBetweenItsSecondTicks()
    {
        using var game = new GameHost(frameTime: 1f / 60f);
        game.StartGame();
        game.LeaveFishing();
        // Visitors arrive and ride; pools and lists reach their size.
        game.Host.RunFor(120f);
        AssertSteady(game);
    }

    // Two spans follow each other and the steadier one must hold: what the frames make recurs in
    // both, while the runtime's own one-off work on this thread (a late compile or type load when
    // other tests keep the machine busy) lands in one span at most.
    private static void AssertSteady(GameHost game)
    {
        var secondTick = false;
        Action tick = () => secondTick = true;
        GameManager.State.perSecondUpdataAction += tick;
        var first = MeasureSpan(game, () => secondTick, () => secondTick = false);
        var second = first.Steady ? first : MeasureSpan(game, () => secondTick, () => secondTick = false);
        GameManager.State.perSecondUpdataAction -= tick;
        Assert.True(first.Steady || second.Steady, "first span: " + first.Report + " | second span: " + second.Report);
    }

    private static (bool Steady, string Report) MeasureSpan(GameHost game, Func<bool> secondTick, Action clearSecondTick)
    {
        var context = game.Context;
        var allocating = new List<string>();
        var steady = true;
        for (var i = 0; i < Frames; i++)
        {
            clearSecondTick();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFrame();
            context.UI.BuildDrawList();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var tick = secondTick();
            if (bytes > (tick ? SecondTickBudget : 0))
            {
                allocating.Add($"frame {i}: {bytes} B{(tick ? " (second tick)" : "")}");
                steady &= bytes <= OccasionalBudget;
            }
        }
        steady &= allocating.Count <= OccasionalFrames;
        return (steady, allocating.Count == 0 ? "none" : string.Join("; ", allocating));
    }
}
