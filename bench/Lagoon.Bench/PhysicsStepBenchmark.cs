using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Physics;

namespace Lagoon.Bench;

/// <summary>
/// 300 box colliders (a third of them triggers, as on vehicles and pick-ups) spread over a park:
/// one frame with one fixed step of trigger pairs, and one ray cast across them.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private HeadlessHost host = null!;
    private Ray ray;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f, RethrowExceptions = false });
        var random = host.Context.Random;
        for (var i = 0; i < 300; i++)
        {
            var node = new Node(host.Context, "Box" + i)
            {
                LocalPosition = new Vector3(random.Range(0f, 80f), 0, random.Range(0f, 60f)),
                LocalEulerAngles = new Vector3(0, random.Range(0, 360), 0),
            };
            var box = node.AddComponent<BoxCollider>();
            box.IsTrigger = i % 3 == 0;
            box.Size = new Vector3(1.5f, 2f, 3f);
        }
        ray = new Ray(new Vector3(0, 0.5f, 30), Vector3.UnitX);
        host.RunFrames(2);
    }

    [Benchmark]
    public void FixedStepFrame() => host.RunFrame();

    [Benchmark]
    public bool Raycast() => host.Context.Physics.Raycast(ray, out _, 500f);
}
