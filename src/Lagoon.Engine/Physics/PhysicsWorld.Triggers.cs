/*
 * Turns overlaps between colliders into enter, stay and exit calls, once per step. FindPairs
 * sweeps the boxes along x and records overlapping pairs in current; StepTriggers compares them
 * with previous, delivers the events and swaps the two dictionaries. Pairs are collected before
 * any handler runs, so colliders that a handler adds or removes take effect in the next step.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<long> keys = new();
    private Dictionary<long, (BoxCollider A, BoxCollider B)> previous = new();
    private Dictionary<long, (BoxCollider A, BoxCollider B)> current = new();
    private UprightBox[] boxes = Array.Empty<UprightBox>();
    private float[] minX = Array.Empty<float>();
    private float[] maxX = Array.Empty<float>();
    /// <summary>
    /// Collider indexes sorted by minX and kept between steps. Adding or removing a collider shifts
    /// those indexes, which is why orderStale then forces a restart from 0, 1, 2 and so on.
    /// </summary>
    private int[] order = Array.Empty<int>();
    private bool orderStale = true;

    /// <summary>
    /// The names also go into the error text in Send, where Enter completes "OnTriggerEnter".
    /// </summary>
    private enum TriggerEvent
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// One fixed step of triggers: pairs of overlapping colliders where at least one is a trigger.
    /// Events go out in collider order (older first) and a pair whose collider was destroyed,
    /// disabled or deactivated since the last step exits on the side that is left.
    /// </summary>
    internal void StepTriggers()
    {
        FindPairs();
        keys.Sort();
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            var (a, b) = current[key];
            // Remove both tells stay from enter and strips surviving pairs, so what remains in
            // previous has ended. If previous holds 1-2 and 1-3 and current holds 1-3 and 2-4,
            // then 1-3 stays, 2-4 enters and 1-2 exits.
            Deliver(a, b, previous.Remove(key) ? TriggerEvent.Stay : TriggerEvent.Enter);
        }
        keys.Clear();
        foreach (var key in previous.Keys)
        {
            keys.Add(key);
        }
        keys.Sort();
        for (var i = 0; i < keys.Count; i++)
        {
            var (a, b) = previous[keys[i]];
            Deliver(a, b, TriggerEvent.Exit);
        }
        keys.Clear();
        // Cleared before the swap, because FindPairs adds to current without emptying it.
        previous.Clear();
        (previous, current) = (current, previous);
    }

    private void FindPairs()
    {
        var n = colliders.Count;
        if (boxes.Length < n)
        {
            var size = Math.Max(n, boxes.Length * 2);
            Array.Resize(ref boxes, size);
            Array.Resize(ref minX, size);
            Array.Resize(ref maxX, size);
            Array.Resize(ref order, size);
        }
        for (var i = 0; i < n; i++)
        {
            var box = colliders[i].WorldBox;
            var reach = box.FlatReach.X;
            boxes[i] = box;
            minX[i] = box.Center.X - reach;
            maxX[i] = box.Center.X + reach;
        }
        if (orderStale)
        {
            for (var i = 0; i < n; i++)
            {
                order[i] = i;
            }
            orderStale = false;
        }
        // Sweep along x: sort by the left edge (last step's order is nearly right, so insertion sort
        // is almost free), then test only boxes whose x spans meet.
        for (var i = 1; i < n; i++)
        {
            var v = order[i];
            var j = i - 1;
            while (j >= 0 && minX[order[j]] > minX[v])
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = v;
        }
        for (var oi = 0; oi < n; oi++)
        {
            var i = order[oi];
            // Starts are sorted, so the first box starting at or beyond maxX[i] ends the scan. For
            // spans 0-2, 1-3 and 2-4, the first is tested against the second but not the third,
            // which merely touches it.
            for (var oj = oi + 1; oj < n && minX[order[oj]] < maxX[i]; oj++)
            {
                var j = order[oj];
                var a = colliders[i];
                var b = colliders[j];
                // Colliders sharing a node do not trigger each other.
                if ((a.IsTrigger || b.IsTrigger) && a.NodeOrNull != b.NodeOrNull && boxes[i].Overlaps(boxes[j]))
                {
                    if (a.serial > b.serial)
                    {
                        (a, b) = (b, a);
                    }
                    // The older serial fills the high half, so sorting keys orders pairs by older,
                    // then younger collider. Serials 3 and 7 give 3 * 2^32 + 7. The uint cast
                    // prevents sign extension into the high half.
                    var key = ((long)a.serial << 32) | (uint)b.serial;
                    current[key] = (a, b);
                    keys.Add(key);
                }
            }
        }
    }

    /// <summary>
    /// Both sides are told, older collider first, whichever of them is the trigger.
    /// </summary>
    private void Deliver(BoxCollider a, BoxCollider b, TriggerEvent kind)
    {
        Send(a, b, kind);
        Send(b, a, kind);
    }

    private void Send(BoxCollider self, BoxCollider other, TriggerEvent kind)
    {
        var node = self.NodeOrNull;
        // A destroyed side hears nothing, while its partner still gets the exit through the other
        // Send call.
        if (node is null || node.IsDestroyed)
        {
            return;
        }
        var components = node.Components;
        var count = components.Count;
        // The saved count keeps components added by a handler out of this event; the live count
        // guards against running past the end when some are removed.
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not ITriggerHandler handler || components[i] is not Behaviour { IsActiveAndEnabled: true })
            {
                continue;
            }
            try
            {
                switch (kind)
                {
                    case TriggerEvent.Enter:
                        handler.OnTriggerEnter(other);
                        break;
                    case TriggerEvent.Stay:
                        handler.OnTriggerStay(other);
                        break;
                    default:
                        handler.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception ex) when (!context.RethrowExceptions)
            {
                Report(ex, $"{handler.GetType().Name}.OnTrigger{kind} on '{node.Name}'");
            }
        }
    }
}
