namespace Lagoon.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>The corners lead from the start to the target.</summary>
    Complete,

    /// <summary>No path: the start or the target is not walkable, or nothing connects them.</summary>
    Invalid,
}
