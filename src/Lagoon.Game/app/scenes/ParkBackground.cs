using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.App;

/// <summary>
/// Lays a park's water and grass flat on the x-z ground, back to front, then the world's authored
/// layout on it; the camera rig built just before gets its manager.
/// </summary>
public static class ParkBackground
{
    public const string RootName = "Background";

    // Flat shapes lie in their node's x-y plane; a quarter turn about x puts that plane on the ground.
    private static readonly Quaternion onGround = MathEx.Euler(90f, 0f, 0f);

    public static Node Build(ParkLayout layout, Node? parent = null)
    {
        var root = new Node(RootName, parent);
        var margin = new Vector2(2f * layout.WaterMargin);
        Layer(root, "Shallows", layout.GroundSize + margin, layout.Shallows, 1f, 0);
        Layer(root, "Beach", layout.GroundSize + new Vector2(0.8f), layout.Sand, 0.8f, 1);
        var world = SceneWorld();
        var park = ParkWorld.Build(world, root);
        ParkCoaches.Build(park.Node);
        AttractionManager.Build(park);
        var grass = ParkWorldPalette.For(park.Layout.theme).Grass;
        Layer(root, "Grass", layout.GroundSize, grass, 0.6f, 2);
        AttachCamera(world);
        return root;
    }

    private static void Layer(Node root, string name, Vector2 size, Color color, float cornerRadius, int order)
    {
        var node = new Node(name, root) { LocalRotation = onGround };
        var shape = node.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.RoundedRectangle;
        shape.Size = size;
        shape.CornerRadius = cornerRadius;
        shape.Color = color;
        shape.SortingOrder = order;
    }

    // The park scene builds "Scene_" + world; the scene being built is the active one.
    private static int SceneWorld()
    {
        var name = EngineContext.Current.Scenes.ActiveScene.Name;
        return name.StartsWith(SceneName.Scene, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(SceneName.Scene.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var world)
            ? world
            : 1;
    }

    private static void AttachCamera(int world)
    {
        if (Camera.Main?.Node.Parent is not { } rig || rig.GetComponent<CameraManager>() is not null)
        {
            return;
        }
        rig.AddComponent(new CameraManager
        {
            World = world,
            // Scene settings: a drag at size 20 follows the finger on the 9:16 window, and a glide fades in about a second.
            moveSpeed = 22.5f,
            inertialDecaySpeed = 0.02f,
            inertialIndexSpeed = 1f,
        });
    }
}
