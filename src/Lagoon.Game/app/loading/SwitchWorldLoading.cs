using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The world-switch screen: its progress is the world tip's bar, which fills steadily while the
/// next park loads and boots (half the way left every <see cref="FillHalfLife"/> seconds, up to
/// <see cref="WaitingFill"/>) and runs full at the end.
/// </summary>
public sealed class SwitchWorldLoading : Behaviour, LoadingBase
{
    public const float FillHalfLife = 0.4f;
    public const float WaitingFill = 0.9f;

    public LoadWorldTip? loadWorldTip;

    private bool ended;

    public void SetLoadingProgress(float value) => loadWorldTip?.SetProgress(Math.Max(value, GetCurProgress()));

    public float GetCurProgress() => loadWorldTip?.GetProgress() ?? 1f;

    public void EndLoading()
    {
        ended = true;
        LoadingManager.State.isLoadingFinish = true;
        loadWorldTip?.ProgressEnd();
        Delay(1f, () => Context.Destroy(Node));
    }

    protected override void Update()
    {
        if (ended || loadWorldTip is null)
        {
            return;
        }
        var p = loadWorldTip.GetProgress();
        var step = 1f - MathF.Pow(0.5f, Context.Time.UnscaledDeltaTime / FillHalfLife);
        if (p < WaitingFill)
        {
            loadWorldTip.SetProgress(p + (WaitingFill - p) * step);
        }
    }
}
