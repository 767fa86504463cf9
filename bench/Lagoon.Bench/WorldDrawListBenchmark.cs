/*
 * Measures building the world draw list for one fixed, mixed scene seen through a tilted
 * orthographic camera. Setup places the objects with a seeded generator and runs two frames; the
 * benchmark then rebuilds the same list again and again without advancing the engine, so the scene
 * stays the same between calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.World;

namespace Lagoon.Bench;

/// <summary>
/// A park view through the tilted camera: 400 walkers (billboards), 100 ground pieces (flat), 60
/// shapes, 40 money texts and a 300-particle splash, a quarter of it off screen or culled by layer.
/// </summary>
[MemoryDiagnoser]
public class WorldDrawListBenchmark
{
    private HeadlessHost host = null!;
    private Camera camera = null!;
    private readonly WorldDrawList list = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { Seed = 7 });
        var ctx = host.Context;
        ctx.Screen.SetSize(1080, 1920);
        var cameraNode = new Node(ctx, "Camera") { Tag = Camera.MainCameraTag, Rotation = MathEx.Euler(50f, 30f, 0f) };
        // Backs the camera 60 units along its own view direction, so it looks at the origin around
        // which Spot scatters things. The rotation must be set first, because Forward follows from
        // it.
        cameraNode.Position = -cameraNode.Forward * 60f;
        camera = cameraNode.AddComponent<Camera>();
        camera.OrthographicSize = 20f;
        // Clears bit 20 and keeps the other bits, which hides the walkers put on layer 20.
        camera.CullingMask = ~(1 << 20);
        var random = new Random(1);
        // Gives a ground point with x and z from -range up to range: a draw of 0.75 with range 45
        // gives 22.5.
        Vector3 Spot(float range) => new(random.NextSingle() * 2f * range - range, 0f, random.NextSingle() * 2f * range - range);
        for (var i = 0; i < 400; i++)
        {
            // Each tenth walker goes on layer 20, so 40 of the 400 are there for the culling mask
            // to reject.
            var node = new Node(ctx, "Walker") { Position = Spot(45f), Layer = i % 10 == 0 ? 20 : 0 };
            var s = node.AddComponent<SpriteRenderer>();
            s.SpriteName = "visitor";
            s.Billboard = true;
            s.Pivot = new Vector2(0.5f, 0f);
        }
        for (var i = 0; i < 100; i++)
        {
            var node = new Node(ctx, "Pool") { Position = Spot(40f), Rotation = MathEx.Euler(90f, 0f, 0f) };
            var s = node.AddComponent<SpriteRenderer>();
            s.SpriteName = "pool";
            s.Size = new Vector2(4f, 3f);
            s.SortingOrder = -10;
        }
        for (var i = 0; i < 60; i++)
        {
            var node = new Node(ctx, "Path") { Position = Spot(40f), Rotation = MathEx.Euler(90f, 0f, 0f) };
            var shape = node.AddComponent<ShapeRenderer>();
            shape.Shape = i % 2 == 0 ? ShapeKind.Polygon : ShapeKind.RoundedRectangle;
            shape.Points = new[] { Vector2.Zero, new Vector2(2f, 0f), new Vector2(2f, 1f), new Vector2(0f, 1.5f) };
            shape.SortingOrder = -5;
        }
        for (var i = 0; i < 40; i++)
        {
            var node = new Node(ctx, "Money") { Position = Spot(30f) + Vector3.UnitY * 2f };
            node.AddComponent<WorldText>().Text = "+12.35K";
        }
        var splash = new Node(ctx, "Splash").AddComponent<ParticleEmitter>();
        splash.Capacity = 300;
        // Far longer than the two frames run below, so the particles are still alive when the list
        // is built.
        splash.Lifetime = 100f;
        splash.Emit(300);
        host.RunFrames(2);
    }

    [Benchmark]
    public int BuildForCamera()
    {
        list.Build(camera);
        return list.Count;
    }
}
