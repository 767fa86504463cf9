using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>After the whole save was replaced (a backup restored, a save imported): the game reads it again as after a restart.</summary>
public static class SaveReload
{
    public static void AfterReplace(EngineContext context)
    {
        if (context.TryGetService<PrefsDictionary>() is not null)
        {
            PrefsDictionary.Reread();
        }
        var world = context.Preferences.GetInt(G.NOW_WORLD, 1);
        if (!LoadingManager.IsNull)
        {
            // The world's loading screen covers the switch; the park boots from the save it now reads.
            LoadingManager.Instance.GotoWorldLoading(world);
        }
        else if (context.FindObjectOfType<GameManager>() is { } game)
        {
            game.ReloadLevel();
        }
    }
}
