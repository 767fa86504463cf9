using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>The loading screen between two scenes: as the start-up one, quicker, and fading out of the way before it goes.</summary>
public sealed class LoadingNextCanvas : Behaviour, LoadingBase
{
    public LoadingAnimation? loadingAnimation;
    public Node? bgProgress;
    public FadeGroup? canvasGroup;

    public void StartLoading()
    {
        Node.SetActive(true);
        if (loadingAnimation is null)
        {
            return;
        }
        loadingAnimation.Enabled = true;
        bgProgress?.SetActive(true);
        loadingAnimation.StartAutoLoad(0.8f, 1f);
    }

    public bool IsLoadingAnimationFinish() => loadingAnimation?.isPlayFinish ?? true;

    public void SetLoadingProgress(float value) => loadingAnimation?.UpdateProgress(value);

    public float GetCurProgress() => loadingAnimation?.GetCurProgress() ?? 1f;

    public void EndLoading()
    {
        if (loadingAnimation is null)
        {
            Finish();
            return;
        }
        loadingAnimation.EndAutoLoad(Finish);
    }

    private void Finish()
    {
        LoadingManager.isLoadingFinish = true;
        var group = canvasGroup ?? Node.GetOrAddComponent<FadeGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        Delay(2f, () => Context.Destroy(Node));
    }
}
