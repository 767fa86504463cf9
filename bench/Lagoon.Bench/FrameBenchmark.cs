using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Tweening;

namespace Lagoon.Bench;

/// <summary>
/// One steady frame of a busy scene: 1,000 behaviours with an Update, 300 long looping tweens and
/// 100 waiting coroutines. Nothing is created while it runs, so the frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 1f / 60f, RethrowExceptions = false });
        var ctx = host.Context;
        var nodes = new Node[1000];
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i] = new Node(ctx, "Spinner" + i);
            nodes[i].AddComponent<FrameSpinner>();
        }
        for (var i = 0; i < 300; i++)
        {
            var node = nodes[i];
            switch (i % 3)
            {
                case 0:
                    node.TweenLocalPosition(new Vector3(i, 5f, 0f), 3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutCubic);
                    break;
                case 1:
                    node.TweenScale(2f, 2.5f).SetLoops(-1, LoopType.Restart).SetEase(Ease.OutBack);
                    break;
                default:
                    var spinner = node.GetComponent<FrameSpinner>()!;
                    ctx.Tweens.To(() => spinner.Angle, v => spinner.Angle = v, 360f, 4f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
                    break;
            }
        }
        var waiter = new Node(ctx, "Waiters").AddComponent<FrameWaiter>();
        for (var i = 0; i < 100; i++)
        {
            waiter.StartCoroutine(waiter.WaitLong(byCondition: i % 2 == 0));
        }
        // Let Start calls, first tween reads and list growth happen before measuring.
        host.RunFrames(120);
        if (ctx.Tweens.ActiveCount != 300 || ctx.Coroutines.Count != 100 || ctx.Behaviours.Count != 1001)
        {
            throw new InvalidOperationException(
                $"Scene not as intended: {ctx.Tweens.ActiveCount} tweens, {ctx.Coroutines.Count} coroutines, {ctx.Behaviours.Count} behaviours.");
        }
    }

    [Benchmark]
    public void SteadyFrame() => host.RunFrame();
}
