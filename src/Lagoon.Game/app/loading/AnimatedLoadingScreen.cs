using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>What the start-up and the between-scenes loading screens share: a bar animation that creeps, then runs to 100%.</summary>
public abstract class AnimatedLoadingScreen : Behaviour, LoadingBase
{
    public LoadingAnimation? loadingAnimation;
    public Node? bgProgress;

    /// <summary>Seconds the automatic progress takes to reach 0.8.</summary>
    protected abstract float AutoLoadTime { get; }

    public void StartLoading()
    {
        Node.SetActive(true);
        if (loadingAnimation is null)
        {
            return;
        }
        loadingAnimation.Enabled = true;
        bgProgress?.SetActive(true);
        loadingAnimation.StartAutoLoad(0.8f, AutoLoadTime);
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

    public void ShowProblem(string text) => loadingAnimation?.ShowProblem(text);

    /// <summary>Ends at once, without running the bar to 100%: the player clicked through a finished load.</summary>
    public void EndLoadingNow()
    {
        if (loadingAnimation is not null)
        {
            loadingAnimation.StopAllCoroutines();
        }
        Finish();
    }

    /// <summary>Runs when the bar has reached 100%.</summary>
    protected abstract void Finish();
}
