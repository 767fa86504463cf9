using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

/// <summary>
/// A walker on a bare headless host, stepped by its owner once a frame at <see cref="Speed"/>
/// (0.02 s frames, so 0.1 units a frame at speed 5), with counters on the callback slots.
/// </summary>
internal sealed class ActorFixture
{
    public ActorFixture(Vector3? start = null)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
        Host.Context.MakeCurrent();
        Walker = new Node("Walker") { Position = start ?? Vector3.Zero };
        Actor = new Actor(Walker)
        {
            moveAction = () => Moves++,
            idleAction = () => Idles++,
        };
        Walker.AddComponent(new Stepper(this));
    }

    public HeadlessHost Host { get; }

    public Node Walker { get; }

    public Actor Actor { get; }

    public float Speed { get; set; } = 5f;

    public int Moves { get; private set; }

    public int Idles { get; private set; }

    public void Frames(int count) => Host.RunFrames(count);

    public bool RunUntilArrived(int maxFrames = 1000) => Host.RunUntil(() => Actor.isArrive, maxFrames);

    private sealed class Stepper(ActorFixture owner) : Behaviour
    {
        protected override void Update() => owner.Actor.ActorMove(owner.Speed);
    }
}
