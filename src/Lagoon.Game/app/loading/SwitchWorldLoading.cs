/*
 * Passes the loading manager's progress on to the world tip, and at the end reports loading
 * finished at once while its node stays a second longer.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The world-switch screen: its progress is the world tip's bar.</summary>
public sealed class SwitchWorldLoading : Behaviour, LoadingBase
{
    public LoadWorldTip? loadWorldTip;

    public void SetLoadingProgress(float value) => loadWorldTip?.SetProgress(value);

    public float GetCurProgress() => loadWorldTip?.GetProgress() ?? 1f;

    public void EndLoading()
    {
        LoadingManager.isLoadingFinish = true;
        loadWorldTip?.ProgressEnd();
        Delay(1f, () => Context.Destroy(Node));
    }
}
