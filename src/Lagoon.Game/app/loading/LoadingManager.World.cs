using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

public sealed partial class LoadingManager
{
    public const string SwitchWorldLoadingPath = "UI" + "/" + "SwitchWorldLoading";

    /// <summary>
    /// Leaves for <paramref name="worldId"/> behind the world-switch screen. "Now_World" is written
    /// by the new park's boot, so a trip that never arrives leaves the saved world as it was.
    /// </summary>
    public void GotoWorldLoading(int worldId)
    {
        worldId = KnownOrFirst(worldId);
        State.targetWorld = worldId;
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
        State.isLoadingFinish = false;
        curLoadingScene = nextLoading;
        nextLoading.StartLoading();
        Delay(0.2f, () => StartCoroutine(LoadSceneRoutine(wait: true)));
    }

    /// <summary>
    /// <paramref name="world"/> when a park exists for it; otherwise world 1, and the player is
    /// told once the park is up (a save or import naming world 0, 4 or -1 would never load).
    /// </summary>
    internal static int KnownOrFirst(int world)
    {
        if (ParkScene.IsKnownWorld(world))
        {
            return world;
        }
        Log.Error("Saved world " + world.ToString(CultureInfo.InvariantCulture) + " does not exist; world 1 opens instead");
        State.unknownWorld = world;
        return 1;
    }

    // Once the fallback park is up: what happened, in the player's language.
    private static void TellUnknownWorld()
    {
        var state = LoadingState.Current;
        if (state.unknownWorld is not { } world)
        {
            return;
        }
        ToastManager.Show(TextLookup.Format(LoadingTexts.UnknownWorld, world.ToString(CultureInfo.InvariantCulture)), 4f);
        state.unknownWorld = null;
    }
}
