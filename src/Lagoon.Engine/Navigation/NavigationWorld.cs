using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>The host's current walkable area (set by the scene that owns it) and queries against it.</summary>
public sealed class NavigationWorld
{
    internal NavigationWorld()
    {
    }

    public WalkableArea? Area { get; set; }

    /// <summary>As <see cref="WalkableArea.SamplePosition"/>; false when no area is set.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        hit = default;
        return Area is not null && Area.SamplePosition(point, maxDistance, out hit);
    }

    /// <summary>As <see cref="WalkableArea.CalculatePath"/>; false when no area is set.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        if (Area is null)
        {
            path.Clear();
            return false;
        }
        return Area.CalculatePath(from, to, path);
    }
}
