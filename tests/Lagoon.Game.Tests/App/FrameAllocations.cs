using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// Runs the game's frames as the window runs them (the canvas's draw list built after each) and
/// tells the bytes each one allocated on this thread (when they can be told), and whether the once-a-second tick ran in it.
/// </summary>
internal sealed class FrameAllocations : IDisposable
{
    private readonly GameHost game;
    private readonly Action onSecond;
    private bool secondTick;

    public FrameAllocations(GameHost game)
    {
        this.game = game;
        onSecond = () => secondTick = true;
        GameManager.State.perSecondUpdataAction += onSecond;
    }

    /// <summary>
    /// One frame. Its bytes are null when a collection ran during it: one started by another thread
    /// (other tests, on a busy machine) takes back this thread's unused allocation chunk, and the
    /// counter reads those kilobytes as allocated.
    /// </summary>
    public (long? Bytes, bool SecondTick) Run()
    {
        secondTick = false;
        var collections = GC.CollectionCount(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrame();
        game.Context.UI.BuildDrawList();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (GC.CollectionCount(0) == collections ? bytes : null, secondTick);
    }

    /// <summary>Frames for <paramref name="seconds"/>, unmeasured: texts laid out and lists grown as the window's would be.</summary>
    public void WarmUp(float seconds)
    {
        for (var t = 0f; t < seconds; t += game.Host.FrameTime)
        {
            Run();
        }
    }

    /// <summary>
    /// Measures up to <paramref name="tries"/> spans and fails unless one is steady. What the frames
    /// make recurs in every span, while the runtime's own rare work on this thread (kilobytes in one
    /// frame, seen only when other tests keep the machine busy, never in a run alone) lands in few.
    /// </summary>
    public static void AssertOneSteady(int tries, Func<(bool Steady, string Report)> measure)
    {
        var reports = new List<string>();
        for (var i = 0; i < tries; i++)
        {
            var (steady, report) = measure();
            if (steady)
            {
                return;
            }
            reports.Add(report);
        }
        Assert.Fail(string.Join(" | ", reports));
    }

    public void Dispose() => GameManager.State.perSecondUpdataAction -= onSecond;
}
