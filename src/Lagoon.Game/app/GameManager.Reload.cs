using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    /// <summary>Runs <paramref name="action"/> once after <paramref name="time"/> seconds of game time.</summary>
    public void DelayAction(float time, Action action) => Delay(time, action);

    /// <summary>A light selection pulse, when the player left haptics on.</summary>
    public void PlayShake()
    {
        if (PrefsDictionary.GetInt(G.HAPTICS, 1) == 1)
        {
            Context.Haptics.Selection();
        }
    }

    /// <summary>True once this scene's manager asked for its scene to load again.</summary>
    internal bool IsReloading { get; private set; }

    /// <summary>Unloads the active scene and loads it again by name; its managers boot afresh.</summary>
    public void ReloadLevel()
    {
        IsReloading = true;
        Context.Tweens.KillAll(complete: false);
        var registry = SceneRegistry.Of(Context);
        var name = Context.Scenes.ActiveScene.Name;
        registry.UnloadSceneAsync(name);
        registry.LoadSceneAsync(name);
        ResourceMgr.Instance.ClearInstantiateRes();
    }

    /// <summary>Wipes the whole save and reloads the level.</summary>
    public void ClearUpGameData()
    {
        G.dc.DiscardUnsavedChanges();
        Context.Preferences.DeleteAll();
        // The mirrors would otherwise write the wiped values back into their snapshots.
        PrefsDictionary.str_int.Clear();
        PrefsDictionary.str_float.Clear();
        PrefsDictionary.str_str.Clear();
        Context.Tweens.KillAll(complete: false);
        ReloadLevel();
    }

    /// <summary>Drops every listener of the per-second tick and of the init-finished notification.</summary>
    public void ClearGameData()
    {
        perSecondUpdataAction = null;
        InitFinishAction = null;
    }

    public bool IsFirstInitGame() => PrefsDictionary.GetInt(G.FIRST_INIT_WORLD + worldId, 1) == 1;
}
