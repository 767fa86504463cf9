using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>The start-up loading screen: version text, bar and tips; removes itself once the park is up.</summary>
public sealed class LoadingCanvas : AnimatedLoadingScreen
{
    public Text? txtVersion;

    protected override float AutoLoadTime => 1.5f;

    protected override void Awake()
    {
        if (txtVersion is not null)
        {
            txtVersion.Value = string.Format("V{0}", AppMgr.GetAppVersion());
        }
    }

    protected override void Finish()
    {
        LoadingManager.State.isLoadingFinish = true;
        Context.Destroy(Node);
    }
}
