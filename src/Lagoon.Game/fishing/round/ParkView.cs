/*
 * Sets the park camera's culling mask to 0 on show and writes the remembered mask back on hide.
 * The camera is searched for on each call, while the mask is kept in a service of the engine
 * context.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>Blanks the park camera while the minigame is shown, and gives it back its layers after.</summary>
public static class ParkView
{
    public static void MatchCulling(EngineContext context, bool show)
    {
        var camera = ParkCamera(context);
        if (camera is null)
        {
            return;
        }
        var state = context.Service(static _ => new ParkViewState());
        if (show)
        {
            // A second show in a row finds the mask already 0; storing that would lose the layers
            // to restore.
            if (camera.CullingMask != 0)
            {
                state.cullingMask = camera.CullingMask;
            }
            camera.CullingMask = 0;
        }
        else
        {
            camera.CullingMask = state.cullingMask;
        }
    }

    private static Camera? ParkCamera(EngineContext context)
    {
        foreach (var scene in context.Scenes.Loaded)
        {
            foreach (var root in scene.RootNodes)
            {
                if (!root.IsDestroyed && root.Name == ParkScene.CameraRootName
                    && root.Find(ParkScene.CameraName)?.GetComponent<Camera>() is { } camera)
                {
                    return camera;
                }
            }
        }
        return null;
    }

    private sealed class ParkViewState
    {
        /// <summary>
        /// All bits set, so a hide with no show before it enables every layer.
        /// </summary>
        public int cullingMask = -1;
    }
}
