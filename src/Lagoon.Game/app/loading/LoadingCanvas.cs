using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>The start-up loading screen: version text, bar and tips; removes itself once the park is up.</summary>
public sealed class LoadingCanvas : Behaviour, LoadingBase
{
    public LoadingAnimation? loadingAnimation;
    public Text? txtVersion;
    public Node? bgProgress;

    protected override void Awake()
    {
        if (txtVersion is not null)
        {
            txtVersion.Value = string.Format("V{0}", AppMgr.GetAppVersion());
        }
    }

    public void StartLoading()
    {
        Node.SetActive(true);
        if (loadingAnimation is null)
        {
            return;
        }
        loadingAnimation.Enabled = true;
        bgProgress?.SetActive(true);
        loadingAnimation.StartAutoLoad(0.8f, 1.5f);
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
        Context.Destroy(Node);
    }
}
