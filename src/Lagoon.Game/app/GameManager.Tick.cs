namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    // Counted in fixed steps so the tick keeps pace with game time, not with the frame rate.
    private void CountFixedStep()
    {
        fixedUpdataCount++;
        if (fixedUpdataCount >= 50)
        {
            fixedUpdataCount = 0;
            fexidScenedCount++;
            perSecondUpdataAction?.Invoke();
        }
        if (fexidScenedCount > 9)
        {
            fexidScenedCount = 0;
            Context.Time.TargetFrameRate = 60;
        }
    }
}
