using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>
/// The park's per-frame input classification over one press: down, two moves, release, on a
/// screen with 60 interface images to hit-test when the press begins. Compared with the same four
/// frames without classification, so the difference is what the classification costs and allocates.
/// </summary>
[MemoryDiagnoser]
public class InputClassificationBenchmark
{
    private static readonly Vector2 press = new(375f, 300f);

    private HeadlessHost host = null!;
    private UserInput input = null!;
    private int moves;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 1f / 60f, RethrowExceptions = false });
        var ctx = host.Context;
        var canvas = new Node(ctx, "UIRoot").AddComponent<Canvas>();
        for (var i = 0; i < 60; i++)
        {
            var node = new Node(ctx, "Icon" + i, canvas.Node);
            var rect = node.AddComponent<RectTransform>();
            rect.SizeDelta = new Vector2(60f, 60f);
            rect.AnchoredPosition = new Vector2(-300f + 70f * (i % 10), 400f + 70f * (i / 10));
            node.AddComponent<Image>();
        }
        input = new UserInput(ctx, Count, Count, Count, Count);
        host.RunFrame();
    }

    [Benchmark(Baseline = true)]
    public void PressWithoutClassification() => Press(classify: false);

    [Benchmark]
    public int PressClassified()
    {
        Press(classify: true);
        return moves;
    }

    private void Count(Vector2 position) => moves++;

    private void Press(bool classify)
    {
        var snapshot = host.Context.Input.Snapshot;
        snapshot.PointerHeld = true;
        for (var i = 0; i < 4; i++)
        {
            snapshot.PointerPosition = press + new Vector2(i * 3f, 0f);
            snapshot.PointerHeld = i < 3;
            host.RunFrame();
            if (classify)
            {
                input.Update();
            }
        }
    }
}
