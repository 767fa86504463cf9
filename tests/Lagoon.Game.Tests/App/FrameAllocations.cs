using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// Runs the game's frames as the window runs them (the canvas's draw list built after each) and
/// tells the bytes each one allocated on this thread, and whether the once-a-second tick ran in it.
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

    public (long Bytes, bool SecondTick) Run()
    {
        secondTick = false;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrame();
        game.Context.UI.BuildDrawList();
        return (GC.GetAllocatedBytesForCurrentThread() - before, secondTick);
    }

    /// <summary>Frames for <paramref name="seconds"/>, unmeasured: texts laid out and lists grown as the window's would be.</summary>
    public void WarmUp(float seconds)
    {
        for (var t = 0f; t < seconds; t += game.Host.FrameTime)
        {
            Run();
        }
    }

    public void Dispose() => GameManager.State.perSecondUpdataAction -= onSecond;
}
