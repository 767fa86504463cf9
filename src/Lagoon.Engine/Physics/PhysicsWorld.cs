using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Physics;

/// <summary>
/// The box colliders of one host: ray casts and overlap queries against layer masks, and trigger
/// enter/stay/exit computed once per fixed step. There is no collision response: solid boxes only
/// block rays and show up in queries.
/// </summary>
public sealed partial class PhysicsWorld : IFrameSystem
{
    private readonly EngineContext context;
    private readonly List<BoxCollider> colliders = new();
    private int nextSerial;

    internal PhysicsWorld(EngineContext context)
    {
        this.context = context;
        context.AddSystem(FramePhase.FixedStep, SystemOrder.Physics, this);
    }

    /// <summary>Enabled colliders on active nodes, in the order they became so.</summary>
    public IReadOnlyList<BoxCollider> Colliders => colliders;

    internal void Add(BoxCollider collider)
    {
        if (!colliders.Contains(collider))
        {
            // A fresh serial per enabling: a collider switched off and on again re-enters its triggers.
            collider.serial = ++nextSerial;
            colliders.Add(collider);
            orderStale = true;
        }
    }

    internal void Remove(BoxCollider collider) => orderStale |= colliders.Remove(collider);

    void IFrameSystem.Tick(EngineContext ctx, FramePhase phase) => StepTriggers();

    private void Report(Exception ex, string what) => context.CallbackFailed($"{what} failed: {ex}");
}
