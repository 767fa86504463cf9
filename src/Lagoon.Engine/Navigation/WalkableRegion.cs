using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>The walkable polygons and the obstacles cut out of them: which points and which straight walks lie on walkable ground.</summary>
internal sealed class WalkableRegion
{
    private readonly List<Outline> walkables = new();
    private readonly List<Outline> obstacles = new();
    private readonly List<float> meetings = new();

    public IReadOnlyList<Outline> Walkables => walkables;

    public IReadOnlyList<Outline> Obstacles => obstacles;

    public void AddWalkable(Outline outline) => walkables.Add(outline);

    public void AddObstacle(Outline outline) => obstacles.Add(outline);

    /// <summary>Inside or on a walkable polygon and neither inside nor on an obstacle.</summary>
    public bool Contains(Vector2 p)
    {
        var inside = false;
        for (var i = 0; i < walkables.Count && !inside; i++)
        {
            inside = walkables[i].ContainsClosed(p);
        }
        if (!inside)
        {
            return false;
        }
        for (var i = 0; i < obstacles.Count; i++)
        {
            if (obstacles[i].ContainsClosed(p))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// True when the whole segment is walkable. The segment is cut wherever it meets an edge; between
    /// cuts it cannot change sides, so one test in the middle of each piece settles that piece. A
    /// segment that only grazes an obstacle's corner has walkable pieces on both sides of the touch,
    /// yet the corner itself is not walkable, so those corners are checked first.
    /// </summary>
    public bool Visible(Vector2 a, Vector2 b)
    {
        if (GrazesObstacleCorner(a, b))
        {
            return false;
        }
        meetings.Clear();
        meetings.Add(0f);
        meetings.Add(1f);
        AddMeetings(walkables, a, b);
        AddMeetings(obstacles, a, b);
        meetings.Sort();
        for (var i = 0; i + 1 < meetings.Count; i++)
        {
            var t0 = meetings[i];
            var t1 = meetings[i + 1];
            if (t1 - t0 > 1e-6f && !Contains(Vector2.Lerp(a, b, (t0 + t1) * 0.5f)))
            {
                return false;
            }
        }
        return true;
    }

    private bool GrazesObstacleCorner(Vector2 a, Vector2 b)
    {
        foreach (var o in obstacles)
        {
            if (!o.BoundsMeetSegment(a, b))
            {
                continue;
            }
            foreach (var v in o.Points)
            {
                if (Vector2.Distance(v, Geometry2.ClosestOnSegment(v, a, b)) <= Outline.Epsilon)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void AddMeetings(List<Outline> outlines, Vector2 a, Vector2 b)
    {
        foreach (var o in outlines)
        {
            if (!o.BoundsMeetSegment(a, b))
            {
                continue;
            }
            for (var i = 0; i < o.Count; i++)
            {
                Geometry2.AddMeetings(a, b, o.Points[i], o[i + 1], meetings);
            }
        }
    }
}
