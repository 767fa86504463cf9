/*
 * Loads the world's scene behind the current loading screen and keeps its bar moving until the
 * park has booted. LoadSceneRoutine loads and activates the scene, then starts ProgressCreep,
 * which ends the screen once isLoadSceneFinish is set. Both coroutines run on the manager, whose
 * node is kept across scene changes.
 */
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

    private IEnumerator LoadSceneRoutine()
    {
        // Cleared first: a true left from the last load would make ProgressCreep end the screen at
        // once.
        isLoadSceneFinish = false;
        yield return new WaitForSeconds(1f);
        var world = PrefsDictionary.GetInt(G.NOW_WORLD, 1);
        var load = SceneRegistry.Of(Context).LoadSceneAsync(SceneName.Scene + world.ToString(CultureInfo.InvariantCulture), LoadSceneMode.Single, false);
        var timer = 0f;
        while (!load.IsDone)
        {
            timer += Context.Time.DeltaTime;
            if (load.Progress >= ActivationProgress)
            {
                load.AllowSceneActivation = true;
            }
            yield return null;
        }
        Context.Tweens.KillAll();
        Log.Info("跳转场景 " + timer.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(ProgressCreep());
        yield return new WaitUntil(() => isLoadSceneFinish);
    }

    private IEnumerator ProgressCreep()
    {
        while (true)
        {
            var screen = curLoadingScene;
            if (isLoadSceneFinish)
            {
                screen?.EndLoading();
                yield break;
            }
            if (screen is not null)
            {
                // One step a frame: from 0.9 the bar takes about 90 frames to reach 0.99, then
                // stays there.
                screen.SetLoadingProgress(Math.Min(screen.GetCurProgress() + CreepStep, CreepLimit));
            }
            yield return null;
        }
    }
}
