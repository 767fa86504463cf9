using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Core;

/// <summary>
/// Undoes in memory what the store undid on disk: after a frame whose game code threw, the store
/// has dropped that frame's writes, so the save layer's mirrors and the balance table are read
/// again, and a booted park reloads so its managers start from the save as after a restart.
/// </summary>
internal sealed class SaveRollback
{
    private readonly EngineContext context;

    private SaveRollback(EngineContext context)
    {
        this.context = context;
        context.FrameRolledBack += Reload;
    }

    /// <summary>Starts watching <paramref name="context"/> (once per host).</summary>
    public static void Watch(EngineContext context) => context.Service(static c => new SaveRollback(c));

    private void Reload()
    {
        context.MakeCurrent();
        if (context.TryGetService<PrefsDictionary>() is not null)
        {
            PrefsDictionary.Reread();
        }
        if (context.TryGetService<DataCenter>() is { gsd: not null } dc)
        {
            // The failed frame's balances are not to be written back before the table is read again.
            dc.DiscardUnsavedChanges();
            dc.Load();
        }
        // A park still booting reads the save itself; one already running holds state read before.
        if (context.FindObjectOfType<GameManager>() is { InitStep: 3 } game && !game.IsReloading)
        {
            Log.Error("The park reloads from the save after a failed frame");
            game.ReloadLevel();
        }
    }
}
