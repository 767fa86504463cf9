using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>The loading screen between two scenes: as the start-up one, quicker, and fading out of the way before it goes.</summary>
public sealed class LoadingNextCanvas : AnimatedLoadingScreen
{
    public FadeGroup? canvasGroup;

    protected override float AutoLoadTime => 1f;

    protected override void Finish()
    {
        LoadingManager.State.isLoadingFinish = true;
        var group = canvasGroup ?? Node.GetOrAddComponent<FadeGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        Delay(2f, () => Context.Destroy(Node));
    }
}
