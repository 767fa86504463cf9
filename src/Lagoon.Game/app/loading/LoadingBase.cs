namespace Lagoon.Game.App;

/// <summary>A loading screen as the loading manager drives it; a screen overrides what it shows.</summary>
public interface LoadingBase
{
    void StartLoading()
    {
    }

    bool IsLoadingAnimationFinish() => true;

    void SetLoadingProgress(float value)
    {
    }

    float GetCurProgress() => 1f;

    void EndLoading()
    {
    }

    /// <summary>The load gave up: the screen stops moving and shows <paramref name="text"/>.</summary>
    void ShowProblem(string text)
    {
    }

    /// <summary>Ends the screen now, as its bar reaching 100% would.</summary>
    void EndLoadingNow() => EndLoading();
}
