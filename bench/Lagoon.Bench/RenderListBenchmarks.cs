/*
 * Measures the processor work behind a drawn frame on one headless scene that Setup fills with
 * sprites and canvas texts. WorldList and CanvasList each build one draw list from that scene,
 * while EngineFrame advances the whole engine by a frame. BakeButtonSprite stands apart: it uses
 * neither host nor scene and rasterises a vector sprite that it describes anew on each call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;

namespace Lagoon.Bench;

/// <summary>
/// The CPU side of a frame the renderer draws: the world list of 2,000 sprites and the canvas list
/// of 300 texts at 540 x 960, plus one frame of the engine. Steady state allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class RenderListBenchmarks
{
    private HeadlessHost host = null!;
    private Camera camera = null!;
    private readonly WorldDrawList world = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var ctx = host.Context;
        ctx.Screen.SetSize(540, 960);
        var cameraNode = new Node(ctx, "Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = new Vector3(0, 0, -10) };
        camera = cameraNode.AddComponent<Camera>();
        for (var i = 0; i < 2000; i++)
        {
            var n = new Node(ctx, "S" + i) { LocalPosition = new Vector3(ctx.Random.Range(-2.8f, 2.8f), ctx.Random.Range(-4.8f, 4.8f), ctx.Random.Range(0f, 5f)) };
            n.AddComponent<SpriteRenderer>().SpriteName = "icon_coin";
        }
        var canvas = new Node(ctx, "Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 300; i++)
        {
            var t = new Node(ctx, "T" + i, canvas);
            var rt = t.AddComponent<RectTransform>();
            rt.SizeDelta = new Vector2(140, 22);
            // Five columns 148 apart and, by integer division, sixty rows 22 apart. Text 7 is
            // column 2, row 1, so it sits at (-4, 578); the last, 299, sits at (292, -698).
            rt.AnchoredPosition = new Vector2(-300 + (i % 5) * 148, 600 - (i / 5) * 22);
            var text = t.AddComponent<Text>();
            // The number differs for each text, from 0 to 11063, so no two strings are equal.
            text.Value = $"Coins {i * 37} 金币";
            text.FontSize = 16;
        }
        // Frames run here so that first-frame work stays out of the timings.
        host.RunFrames(3);
    }

    [Benchmark]
    public int WorldList()
    {
        world.Build(camera);
        return world.Count;
    }

    [Benchmark]
    public int CanvasList() => host.Context.UI.BuildDrawList().Count;

    [Benchmark]
    public void EngineFrame() => host.RunFrame();

    [Benchmark]
    public int BakeButtonSprite() => Rasteriser.Rasterise("btn_green", ButtonSprite()).Width;

    private static VectorSprite ButtonSprite() =>
        new VectorSprite(160, 96)
            .Add(new RoundRect(0.04f, 0.08f, 0.92f, 0.84f, 0.3f), new LinearGradient(Color.FromHex("#7BE06B"), Color.FromHex("#36B24A")), Color.FromHex("#23823A"), 0.05f, ArtPalette.Shadow, 0.05f, 0.05f);
}
