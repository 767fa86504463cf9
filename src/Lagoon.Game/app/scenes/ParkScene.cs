using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>
/// Builds a park world's scene: its game manager, the camera rig looking straight down at the x-z
/// ground from the world's configured start, the background and the interface root.
/// </summary>
public static class ParkScene
{
    public const string GameManagerName = "GameManager";
    public const string CameraRootName = "CameraRoot";
    public const string CameraName = "Main Camera";

    /// <summary>How far above the ground the camera hangs; anything on the ground is well inside its clip range.</summary>
    public const float CameraHeight = 50f;

    public const int WorldCount = 3;

    /// <summary>Whether a park scene exists for <paramref name="world"/>.</summary>
    public static bool IsKnownWorld(int world) => world is >= 1 and <= WorldCount;

    /// <summary>Registers "Scene_1" to "Scene_3".</summary>
    public static void RegisterAll(SceneRegistry registry)
    {
        for (var world = 1; world <= WorldCount; world++)
        {
            var id = world;
            registry.Register(SceneName.Scene + id.ToString(CultureInfo.InvariantCulture), _ => Build(id));
        }
    }

    public static GameManager Build(int world)
    {
        var boundary = DataManager.ReadObject<GameSceneData>(DataCenter.SceneDataPath + world.ToString(CultureInfo.InvariantCulture)).cameraBoundary;
        var layout = ParkLayout.For(world);
        ParkManagers.Make();
        BuildCamera(boundary, layout);
        ParkBackground.Build(layout);
        FishingScene.Build();
        UIRoot.Build(EngineContext.Current);
        // Added with its world already set: the manager loads that world's data as it wakes.
        return new Node(GameManagerName).AddComponent(new GameManager { WorldId = world });
    }

    private static Camera BuildCamera(CameraBoundary boundary, ParkLayout layout)
    {
        var start = boundary.CameraStartPosition;
        var root = new Node(CameraRootName)
        {
            // Right is +x and up is +z: the axes the camera ranges are written in.
            LocalPosition = new Vector3(start.X, 0f, start.Y),
            LocalRotation = MathEx.Euler(90f, 0f, 0f),
        };
        var node = new Node(CameraName, root)
        {
            Tag = Camera.MainCameraTag,
            LocalPosition = new Vector3(0f, 0f, -CameraHeight),
        };
        var camera = node.AddComponent<Camera>();
        camera.OrthographicSize = boundary.startSize;
        camera.BackgroundColor = layout.DeepWater;
        return camera;
    }
}
