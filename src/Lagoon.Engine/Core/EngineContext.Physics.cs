using Lagoon.Engine.Haptics;
using Lagoon.Engine.Navigation;
using Lagoon.Engine.Physics;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>Box colliders, ray casts, overlaps and triggers of this host.</summary>
    public PhysicsWorld Physics => Service(static c => new PhysicsWorld(c));

    /// <summary>The walkable area agents and path queries use.</summary>
    public NavigationWorld Navigation => Service(static c => new NavigationWorld());

    /// <summary>The vibration motor; does nothing unless a host or test sets one.</summary>
    public IHaptics Haptics
    {
        get => Service<IHaptics>(static _ => new NoHaptics());
        set => SetService(value ?? new NoHaptics());
    }
}
