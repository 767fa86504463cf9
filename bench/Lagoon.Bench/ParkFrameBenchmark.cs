using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Park;

namespace Lagoon.Bench;

/// <summary>
/// One park frame on the largest world: 200 visitors walking (100 on its authored routes with the
/// line mover, 100 steered by navigation agents between its plots), every visitor stepped,
/// animated and turned to the camera, 40 of them with an emoji bubble following. Walkers that
/// arrive set off again on routes made in advance, so a steady frame should allocate nothing.
/// 20 coaches patrol routes of their own with their auras.
/// </summary>
[MemoryDiagnoser]
public class ParkFrameBenchmark
{
    private const int Walkers = 200;
    private const int Bubbles = 40;
    private const int Coaches = 20;

    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions
        {
            FrameTime = 1f / 60f,
            RethrowExceptions = false,
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
        });
        var ctx = host.Context;
        ctx.MakeCurrent();
        var world = ParkWorld.Build(3);
        var camera = new Node(ctx, "Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = new Vector3(0f, 40f, -30f), LocalRotation = MathEx.Euler(55f, 0f, 0f) };
        camera.AddComponent<Camera>().OrthographicSize = 16f;
        // The park managers this hand-built park leans on, as its scene would make them.
        PoolManager.Create();
        ResourceMgr.Create();
        EffectManager.Create();
        SceneCanvas.Build();
        var manager = CharacterManager.Create();
        var store = ParkFigureAssets.TemplateStore(manager.Node);
        foreach (var look in ParkFigureLooks.Normal)
        {
            manager.characterModels.Add(ParkFigureModel.Build(ctx, look, store));
        }
        var routes = Routes();
        var doors = world.Layout.plots.Select(p => new Vector3(p.door.X, 0f, p.door.Y)).ToArray();
        for (var i = 0; i < Walkers; i++)
        {
            var c = manager.GetCharacter();
            if (i % 2 == 0)
            {
                new LineWalker(c, routes[i / 2 % routes.Length]).Go();
            }
            else
            {
                new AgentWalker(c, doors, i).Go();
            }
            if (i < Bubbles)
            {
                c.emoji = Emoji.instance.GetEmoji(c.Node.Position + c.emojiPosition, EmojiType.Happy);
            }
        }
        for (var i = 0; i < Coaches; i++)
        {
            var route = routes[i % routes.Length];
            var coach = StaffFigures.BuildCoach(ctx, "Coach_" + i, route[0]);
            coach.Init(route, [.. route.Reverse()], 1 + i % 3, i);
        }
        // Starts, first animator binds, pools and list growth happen before measuring.
        host.RunFrames(600);
        var walking = manager.characters.Count(c => c.move);
        var staff = new List<CoachAni>();
        ctx.Behaviours.FindAll(staff);
        // Coaches take turns patrolling, idling and gesturing.
        var patrolling = staff.Count(c => c.move);
        if (manager.characters.Count != Walkers || walking < Walkers * 9 / 10 || staff.Count != Coaches || patrolling == 0)
        {
            throw new InvalidOperationException($"Park not as intended: {manager.characters.Count} visitors, {walking} walking, {staff.Count} coaches, {patrolling} patrolling.");
        }
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    // Each authored route there and back, as arrays made once.
    private static Vector3[][] Routes()
    {
        var paths = PathManager.Instance;
        var list = new List<Vector3[]>();
        foreach (var id in paths.GetPathId())
        {
            var forth = paths.GetPath(id)!;
            if (forth.Length > 1)
            {
                list.Add([.. forth, .. paths.GetReversePath(id)!]);
            }
        }
        return list.ToArray();
    }

    private sealed class LineWalker(Character c, Vector3[] route)
    {
        public void Go()
        {
            c.Node.Position = route[0];
            Action loop = null!;
            loop = () => c.LineMove(route, loop);
            c.LineMove(route, loop);
        }
    }

    private sealed class AgentWalker(Character c, Vector3[] doors, int seed)
    {
        private int next = seed;

        public void Go()
        {
            c.Node.Position = doors[next % doors.Length];
            c.actorNav!.OpenNavMeshAgent();
            c.actorNav.navMeshAgent!.Warp(c.Node.Position);
            c.actorMove = false;
            Action loop = null!;
            loop = () => c.actorNav!.SetPath(doors[++next % doors.Length], loop);
            next++;
            c.actorNav.SetPath(doors[next % doors.Length], loop);
        }
    }
}
