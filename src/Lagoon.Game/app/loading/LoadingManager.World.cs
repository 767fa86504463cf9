/*
 * Switches to another world behind a loading screen, or loads the scene directly when there is no
 * LoadingBase to show.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class LoadingManager
{
    public const string SwitchWorldLoadingPath = "UI" + "/" + "SwitchWorldLoading";

    public void GotoWorldLoading(int worldId)
    {
        // Saved first because LoadSceneRoutine reads the world number back from the prefs to pick
        // the scene.
        PrefsDictionary.SetInt(G.NOW_WORLD, worldId);
        var screen = Context.Templates.Instantiate(SwitchWorldLoadingPath, Node);
        // A screen kept from an earlier switch has destroyed itself at its end: take the new one.
        if (nextLoading is null || nextLoading is Component { IsDestroyed: true })
        {
            nextLoading = screen?.GetComponentInChildren<LoadingBase>(includeInactive: true);
        }
        if (nextLoading is null)
        {
            SceneRegistry.Of(Context).LoadSceneAsync(SceneName.Scene + worldId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        switchWorldLoading = nextLoading as SwitchWorldLoading;
        switchWorldLoading?.loadWorldTip?.ShowWorld(worldId);
        isLoadingFinish = false;
        curLoadingScene = nextLoading;
        nextLoading.StartLoading();
        // Together with the routine's own 1 second wait, the scene starts loading about 1.2
        // seconds after the call.
        Delay(0.2f, () => StartCoroutine(LoadSceneRoutine()));
    }
}
