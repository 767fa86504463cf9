using System.Collections;
using System.Globalization;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class LoadingManager
{
    /// <summary>Load progress at which the new scene may take over.</summary>
    public const float ActivationProgress = 0.1f;

    /// <summary>Where the bar waits for the park's boot.</summary>
    public const float CreepLimit = 0.99f;

    public const float CreepStep = 0.001f;

    /// <summary>Real seconds a loading screen may wait for its park before it gives up and says so.</summary>
    public const float LoadTimeoutSeconds = 60f;

    /// <param name="wait">Give the loading screen a second to show first (false behind the splash, which is up already).</param>
    private IEnumerator LoadSceneRoutine(bool wait)
    {
        State.isLoadSceneFinish = false;
        if (wait)
        {
            yield return new WaitForSeconds(1f);
        }
        var world = State.targetWorld;
        var load = SceneRegistry.Of(Context).LoadSceneAsync(SceneName.Scene + world.ToString(CultureInfo.InvariantCulture), LoadSceneMode.Single, false);
        var timer = 0f;
        var waited = 0f;
        while (!load.IsDone)
        {
            timer += Context.Time.DeltaTime;
            waited += Context.Time.UnscaledDeltaTime;
            if (load.Progress >= ActivationProgress)
            {
                load.AllowSceneActivation = true;
            }
            if (waited > LoadTimeoutSeconds)
            {
                GiveUp(world);
                yield break;
            }
            yield return null;
        }
        Context.Tweens.KillAll();
        Log.Info("跳转场景 " + timer.ToString(CultureInfo.InvariantCulture));
        // Behind the splash the creep starts with the loading screen instead.
        var creep = curLoadingScene is null ? null : StartCoroutine(ProgressCreep());
        while (!State.isLoadSceneFinish)
        {
            waited += Context.Time.UnscaledDeltaTime;
            if (waited > LoadTimeoutSeconds)
            {
                if (creep is not null)
                {
                    StopCoroutine(creep);
                }
                GiveUp(world);
                yield break;
            }
            yield return null;
        }
        TellUnknownWorld();
    }

    // A park that never reports ready would leave the bar creeping for ever: stop and say so.
    private void GiveUp(int world)
    {
        Log.Error("Scene_" + world.ToString(CultureInfo.InvariantCulture) + " did not finish loading in " + LoadTimeoutSeconds.ToString(CultureInfo.InvariantCulture) + " s");
        loadProblem = LoadingTexts.Get(LoadingTexts.LoadFailed);
        curLoadingScene?.ShowProblem(loadProblem);
    }

    private IEnumerator ProgressCreep()
    {
        while (true)
        {
            var screen = curLoadingScene;
            if (State.isLoadSceneFinish)
            {
                screen?.EndLoading();
                yield break;
            }
            if (screen is not null)
            {
                screen.SetLoadingProgress(Math.Min(screen.GetCurProgress() + CreepStep, CreepLimit));
            }
            yield return null;
        }
    }
}
