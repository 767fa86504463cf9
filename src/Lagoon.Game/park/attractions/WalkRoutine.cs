using System.Collections;
using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>
/// A visitor's walk to one spot, waited on by the visit's routine: set off, wait to arrive, and be
/// put there if the walk takes longer than <see cref="AttractionVisitors.WalkTimeout"/>. One per
/// visit, started again for each walk, since a visit walks to one spot at a time and a routine
/// made per walk was garbage on every step of every visitor.
/// </summary>
public sealed class WalkRoutine : IEnumerator
{
    private readonly VisitState visit;
    private Vector3 to;
    private bool straight;
    private bool started;
    private double end;

    public WalkRoutine(VisitState visit)
    {
        this.visit = visit;
    }

    public object? Current => null;

    /// <summary>This routine, set to walk to <paramref name="target"/>: straight there, or along the walkable area.</summary>
    public WalkRoutine To(Vector3 target, bool straightLine)
    {
        to = target;
        straight = straightLine;
        started = false;
        return this;
    }

    public bool MoveNext()
    {
        var c = visit.character;
        if (!started)
        {
            started = true;
            visit.arrived = false;
            if (straight)
            {
                c.Clean();
                c.LineMove(to, visit.onArrived);
            }
            else
            {
                c.NavMove(to, visit.onArrived);
            }
            end = c.Context.Time.Time + AttractionVisitors.WalkTimeout;
        }
        if (!visit.arrived && c.Context.Time.Time < end)
        {
            return true;
        }
        if (!visit.arrived)
        {
            c.Clean();
            c.Node.Position = to;
        }
        return false;
    }

    public void Reset() => started = false;
}
