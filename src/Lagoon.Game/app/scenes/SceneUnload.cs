namespace Lagoon.Game.App;

/// <summary>Unloading a loaded scene by name on the next frame; nothing happens when none is loaded.</summary>
public sealed class SceneUnload : SceneOperation
{
    internal SceneUnload(string sceneName)
        : base(sceneName)
    {
    }

    internal override bool Advance(SceneRegistry registry)
    {
        registry.UnloadNow(SceneName);
        return true;
    }
}
