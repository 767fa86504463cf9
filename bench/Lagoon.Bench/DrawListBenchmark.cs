/*
 * Measures building the draw list and hit-testing one point on the same canvas. Setup creates the
 * node tree once, and the benchmarks only query it, so neither figure includes creating nodes.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;

namespace Lagoon.Bench;

/// <summary>A panel-sized canvas: 300 images and 100 texts in nested groups, one layer, one mask.</summary>
[MemoryDiagnoser]
public class DrawListBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var ctx = host.Context;
        ctx.Screen.SetSize(1080, 1920);
        var root = new Node(ctx, "Root");
        root.AddComponent<Canvas>();
        var panel = new Node(ctx, "Panel", root);
        panel.AddComponent<RectTransform>().Stretch();
        panel.AddComponent<CanvasOrder>().OverrideSorting = true;
        panel.AddComponent<FadeGroup>().Alpha = 0.8f;
        panel.AddComponent<RectMask>();
        // Each row holds three images (its background and two icons) and one label, so 100 rows
        // give 300 images and 100 texts.
        for (var i = 0; i < 100; i++)
        {
            var row = new Node(ctx, $"Row{i}", panel);
            var rt = row.AddComponent<RectTransform>();
            rt.SizeDelta = new Vector2(600f, 80f);
            // Rows are 80 high but only 10 apart, so each overlaps its next seven neighbours.
            rt.AnchoredPosition = new Vector2(0f, i * 10f);
            row.AddComponent<Image>().Sprite = "row";
            for (var j = 0; j < 2; j++)
            {
                var icon = new Node(ctx, $"Icon{j}", row);
                icon.AddComponent<RectTransform>().SizeDelta = new Vector2(60f, 60f);
                icon.AddComponent<Image>().Sprite = "icon";
            }
            var label = new Node(ctx, "Label", row);
            label.AddComponent<RectTransform>().SizeDelta = new Vector2(300f, 60f);
            label.AddComponent<Text>().Value = $"Row number {i} with a label";
        }
        // A frame and a first build run here so that first-time work stays out of the
        // measurements.
        host.RunFrame();
        ctx.UI.BuildDrawList();
    }

    [Benchmark]
    public int BuildDrawList() => host.Context.UI.BuildDrawList().Count;

    /// <summary>
    /// The point is the middle of the 1080 x 1920 screen set in Setup.
    /// </summary>
    [Benchmark]
    public bool Raycast() => host.Context.UI.Raycast(new Vector2(540f, 960f)) is not null;
}
