/*
 * Answers ray and overlap queries by scanning the enabled colliders in order. Accepts filters by
 * layer and trigger flag before the box is computed, and WorldBox is read afresh, so a query sees
 * nodes where they stand now rather than at the last trigger step. List-based queries append to
 * the caller's list and return the number added.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>The nearest collider on a layer of <paramref name="layerMask"/> the ray enters within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, bool hitTriggers = true)
    {
        hit = default;
        // Needed beside hit.Distance, which is 0 in the default hit: without the flag, no ray
        // distance could beat it and the first hit would be lost.
        var found = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, hitTriggers))
            {
                continue;
            }
            var box = c.WorldBox;
            // Equal distances keep the earlier collider, so results never depend on float noise in order.
            if (box.Raycast(ray, maxDistance, out var distance, out var normal) && (!found || distance < hit.Distance))
            {
                hit = new RaycastHit(c, ray.GetPoint(distance), normal, distance);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every collider the ray enters, nearest first, appended to <paramref name="results"/>; returns how many.</summary>
    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, bool hitTriggers = true)
    {
        // Marks where this call's hits begin, so that entries the caller already had are neither
        // counted nor sorted. With three entries present and two hits, just positions 3 and 4 are
        // sorted.
        var start = results.Count;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && c.WorldBox.Raycast(ray, maxDistance, out var distance, out var normal))
            {
                results.Add(new RaycastHit(c, ray.GetPoint(distance), normal, distance));
            }
        }
        var count = results.Count - start;
        if (count > 1)
        {
            results.Sort(start, count, HitComparer.Instance);
        }
        return count;
    }

    /// <summary>
    /// Allocates a list and an array per call; the list overload lets a frequent caller reuse its
    /// own. The hits come back sorted, and a miss gives an empty array, not null.
    /// </summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, bool hitTriggers = true)
    {
        var list = new List<RaycastHit>();
        RaycastAll(ray, list, maxDistance, layerMask, hitTriggers);
        return list.ToArray();
    }

    /// <summary>Colliders sharing volume with the box, in collider order, appended to <paramref name="results"/>.</summary>
    public int OverlapBox(UprightBox box, List<BoxCollider> results, int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        // Subtracted at the end, so the return value leaves out whatever the list held before.
        var start = results.Count;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && c.WorldBox.Overlaps(box))
            {
                results.Add(c);
            }
        }
        return results.Count - start;
    }

    /// <summary>Colliders within <paramref name="radius"/> of the point, in collider order.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<BoxCollider> results, int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        var start = results.Count;
        // Comparing squares avoids a root. The limit is inclusive: with radius 2, a box whose
        // closest point is exactly 2 away gives 4 <= 4 and counts.
        var r2 = radius * radius;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && Vector3.DistanceSquared(c.WorldBox.ClosestPoint(center), center) <= r2)
            {
                results.Add(c);
            }
        }
        return results.Count - start;
    }

    /// <summary>True when any collider shares volume with the box.</summary>
    public bool CheckBox(UprightBox box, int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        // Stops at the first match and needs no list. The default mask also takes in the layer
        // that ray casts skip by default.
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && c.WorldBox.Overlaps(box))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// LayerMask.Contains is false for layers outside 0 to 31, so a collider on such a layer is
    /// missed even with Everything. With DefaultRaycastLayers, bit 2 is clear and layer 2 is turned
    /// away.
    /// </summary>
    private static bool Accepts(BoxCollider c, int layerMask, bool hitTriggers) =>
        (hitTriggers || !c.IsTrigger) && LayerMask.Contains(layerMask, c.Node.Layer);

    /// <summary>
    /// List.Sort is not stable, so equal distances need a rule of their own: the lower serial,
    /// meaning the collider enabled earlier, comes first. Serials differ between enabled colliders,
    /// which keeps the order repeatable.
    /// </summary>
    private sealed class HitComparer : IComparer<RaycastHit>
    {
        public static readonly HitComparer Instance = new();

        public int Compare(RaycastHit a, RaycastHit b)
        {
            var byDistance = a.Distance.CompareTo(b.Distance);
            return byDistance != 0 ? byDistance : a.Collider.serial.CompareTo(b.Collider.serial);
        }
    }
}
