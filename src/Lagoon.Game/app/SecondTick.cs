using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The once-per-second tick, counted in fixed steps so it keeps pace with game time, not with the
/// frame rate; after ten seconds the frame rate target settles at 60.
/// </summary>
public sealed class SecondTick
{
    private const int StepsPerSecond = 50;

    public int fixedUpdataCount = 48;
    public int fexidScenedCount = 1;

    internal void CountFixedStep(EngineContext context)
    {
        fixedUpdataCount++;
        if (fixedUpdataCount >= StepsPerSecond)
        {
            fixedUpdataCount = 0;
            fexidScenedCount++;
            Meta.PlayStatistics.SaveMoney();
            GameManager.State.perSecondUpdataAction?.Invoke();
        }
        if (fexidScenedCount > 9)
        {
            fexidScenedCount = 0;
            context.Time.TargetFrameRate = 60;
        }
    }
}
