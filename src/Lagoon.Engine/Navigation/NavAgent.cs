using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Navigation;

/// <summary>
/// Walks its node along a path on a walkable area, once per frame in scaled game time. The agent
/// follows the corners exactly (it never cuts a corner off the area), speeds up and slows down by
/// <see cref="Acceleration"/>, and stops once within <see cref="StoppingDistance"/> of the target,
/// which clears the path. It has no radius and does not avoid other agents.
/// </summary>
public sealed partial class NavAgent : Behaviour
{
    private List<Vector3> corners = new();
    private List<float> remainingFrom = new();
    private List<bool> linkInto = new();
    private NavPath scratch = new();
    private WalkableArea? area;
    private int next;
    private float speed;
    private Vector3 direction;

    /// <summary>Top speed in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turn rate in degrees per second when <see cref="UpdateRotation"/> is on.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Speed gained or lost per second.</summary>
    public float Acceleration { get; set; } = 8f;

    public float StoppingDistance { get; set; }

    /// <summary>Slow down before the target so the agent does not overshoot the stopping distance at speed.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Turn the node to face where it walks (about the vertical axis only).</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path but does not move.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The area walked on: its own when set, else the host's.</summary>
    public WalkableArea? Area
    {
        get => area ?? (NodeOrNull is null ? null : Context.Navigation.Area);
        set => area = value;
    }

    public bool HasPath => next < corners.Count;

    /// <summary>True while the agent crosses an off-mesh link (a jump or a ladder), which it walks in a straight line.</summary>
    public bool IsOnOffMeshLink => HasPath && linkInto[next];

    /// <summary>The target of the last accepted <see cref="SetDestination"/> (the node's position before any).</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? Vector3.Distance(Node.Position, corners[next]) + remainingFrom[next] : 0f;

    /// <summary>The corner being walked to; the node's position without a path.</summary>
    public Vector3 SteeringTarget => HasPath ? corners[next] : Node.Position;

    /// <summary>
    /// Current velocity along the path. Setting it sets the speed; the direction always follows the
    /// path, so an agent cannot be pushed off it.
    /// </summary>
    public Vector3 Velocity
    {
        get => direction * speed;
        set => speed = HasPath ? value.Length() : 0f;
    }

    /// <summary>True when the node stands on the area.</summary>
    public bool IsOnArea => Area?.Contains(Node.Position) ?? false;

    /// <summary>Computes a path from the node to <paramref name="target"/>; false (and no path) when there is none.</summary>
    public bool SetDestination(Vector3 target)
    {
        var walkable = Area;
        if (walkable is null || !walkable.CalculatePath(Node.Position, target, scratch))
        {
            ClearPath();
            return false;
        }
        Destination = scratch.Corners[^1];
        corners.Clear();
        linkInto.Clear();
        for (var i = 0; i < scratch.Corners.Count; i++)
        {
            corners.Add(scratch.Corners[i]);
            linkInto.Add(scratch.ReachedByLink(i));
        }
        remainingFrom.Clear();
        for (var i = 0; i < corners.Count; i++)
        {
            remainingFrom.Add(0f);
        }
        for (var i = corners.Count - 2; i >= 0; i--)
        {
            remainingFrom[i] = remainingFrom[i + 1] + Vector3.Distance(corners[i], corners[i + 1]);
        }
        // Corner 0 is where the node stands.
        next = Math.Min(1, corners.Count - 1);
        return true;
    }

    /// <summary>Forgets the path and stands still.</summary>
    public void ResetPath() => ClearPath();

    /// <summary>Puts the node at <paramref name="position"/> at once, without a path; false when that is off the area.</summary>
    public bool Warp(Vector3 position)
    {
        ClearPath();
        var walkable = Area;
        if (walkable is not null)
        {
            position.Y = walkable.Height;
        }
        Node.Position = position;
        return walkable?.Contains(position) ?? false;
    }

    /// <summary>The rest of the path: the node's position, then the corners still ahead.</summary>
    public Vector3[] GetCorners()
    {
        if (!HasPath)
        {
            return Array.Empty<Vector3>();
        }
        var result = new Vector3[corners.Count - next + 1];
        result[0] = Node.Position;
        corners.CopyTo(next, result, 1, corners.Count - next);
        return result;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        corners = new List<Vector3>(corners);
        remainingFrom = new List<float>(remainingFrom);
        linkInto = new List<bool>(linkInto);
        scratch = new NavPath();
    }

    private void ClearPath()
    {
        corners.Clear();
        linkInto.Clear();
        remainingFrom.Clear();
        next = 0;
        speed = 0f;
        direction = Vector3.Zero;
    }
}
