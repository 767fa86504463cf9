using System.Numerics;

namespace Lagoon.Engine.Navigation;

public sealed partial class WalkableArea
{
    /// <summary>
    /// The walkable point nearest to <paramref name="point"/> within <paramref name="maxDistance"/>
    /// (measured in 3-D, so height above the plane counts); false when there is none that close.
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        EnsureBuilt();
        hit = default;
        var p = Geometry2.Flat(point);
        var best = p;
        var bestFlat2 = 0f;
        if (!InRegion(p))
        {
            bestFlat2 = float.PositiveInfinity;
            foreach (var (a, b, inward) in boundary)
            {
                // Just inside the edge, so the point found is walkable itself (an obstacle's edge is not).
                var q = Geometry2.ClosestOnSegment(p, a, b) + inward;
                var d2 = Vector2.DistanceSquared(p, q);
                if (d2 < bestFlat2 && InRegion(q))
                {
                    bestFlat2 = d2;
                    best = q;
                }
            }
            if (float.IsPositiveInfinity(bestFlat2))
            {
                return false;
            }
        }
        var dy = point.Y - Height;
        var distance = MathF.Sqrt(bestFlat2 + dy * dy);
        if (distance > maxDistance)
        {
            return false;
        }
        hit = new NavHit(Lift(best), distance);
        return true;
    }
}
