using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Tests.World;

/// <summary>A host with a screen and the two views the game uses: the park's tilted one and the fishing scene's straight one.</summary>
internal sealed class WorldFixture
{
    public const float ParkTilt = 50f;

    public WorldFixture(int width = 750, int height = 1334)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
        Host.Context.Screen.SetSize(width, height);
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    /// <summary>Looks down at the x-z ground from above and behind, turned by <paramref name="yaw"/>.</summary>
    public Camera ParkCamera(float size = 10f, float yaw = 0f, string tag = Camera.MainCameraTag)
    {
        var node = new Node(Context, "ParkCamera") { Tag = tag };
        node.Rotation = MathEx.Euler(ParkTilt, yaw, 0f);
        node.Position = new Vector3(3f, 0f, -2f) - node.Forward * 40f;
        var camera = node.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>Looks down +z at the x-y plane.</summary>
    public Camera FishingCamera(float size = 5f, string tag = "Untagged")
    {
        var node = new Node(Context, "FishingCamera") { Tag = tag, Position = new Vector3(1f, -4f, -10f) };
        var camera = node.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    public SpriteRenderer Sprite(string name, Vector3 position, int layer = 0, bool billboard = true, int order = 0)
    {
        var node = new Node(Context, name) { Layer = layer, Position = position };
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.SpriteName = name;
        sprite.Billboard = billboard;
        sprite.SortingOrder = order;
        return sprite;
    }
}
