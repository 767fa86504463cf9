using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Park;

/// <summary>
/// Walks its walker along a queue of way-points in straight segments, one step per call of
/// <see cref="ActorMove"/> by the owner. Allocates nothing per step.
/// </summary>
public sealed partial class Actor
{
    private const string NoPoints = "寻路路线为空！";
    private const float SameSpot = 0.00001f;

    public Node transform;
    public Action? action;
    public Action? nowAction;
    public Action? nextPoinAction;
    public Action? moveAction;
    public Action? idleAction;
    public float rotateSpeed = 2f;
    public int pathNodeIndex;
    public bool isArrive = true;
    public Queue<Vector3> pathNode = new();
    public Vector3 moveDirction;
    public float moveDistance;
    public bool moveRotate = true;

    public Actor(Node transform)
    {
        this.transform = transform;
    }

    /// <summary>Queues one way-point (cleared first when <paramref name="isClear"/>), with no array made for it.</summary>
    public void SetPath(Vector3 point, bool isClear = false)
    {
        if (isClear)
        {
            pathNode.Clear();
        }
        pathNode.Enqueue(point);
        Started();
    }

    public void SetPath(Vector3[]? points, bool isClear)
    {
        if (points is null)
        {
            Log.Error(NoPoints + transform.Name);
            return;
        }
        SetPath((IReadOnlyList<Vector3>)points, isClear);
    }

    /// <summary>Queues <paramref name="points"/> (a computed path's corners, read in place rather than copied).</summary>
    public void SetPath(IReadOnlyList<Vector3> points, bool isClear)
    {
        if (isClear)
        {
            pathNode.Clear();
        }
        for (var i = 0; i < points.Count; i++)
        {
            pathNode.Enqueue(points[i]);
        }
        Started();
    }

    // Sets off towards the first queued way-point.
    private void Started()
    {
        if (pathNode.Count > 0)
        {
            moveDirction = DirectionTo(pathNode.Peek());
        }
        moveAction?.Invoke();
        isArrive = false;
        pathNodeIndex = 0;
    }

    /// <summary>Drops the last <paramref name="count"/> way-points, silently.</summary>
    public void RemoveLastPointNoAction(int count)
    {
        if (count <= 0 || pathNode.Count == 0)
        {
            return;
        }
        pathNodeIndex = 0;
        var total = pathNode.Count;
        var keep = total - Math.Min(count, total);
        // One full turn of the queue: the kept points go round to the back in their order, the rest are dropped.
        for (var i = 0; i < total; i++)
        {
            var p = pathNode.Dequeue();
            if (i < keep)
            {
                pathNode.Enqueue(p);
            }
        }
    }

    public void Clean()
    {
        CleanPath();
        CleanAction();
    }

    public void CleanPath()
    {
        pathNode.Clear();
        isArrive = true;
        pathNodeIndex = 0;
    }

    public void CleanAction()
    {
        action = null;
        nowAction = null;
    }

    public void SetMoveRotate(bool rotate) => moveRotate = rotate;

    public bool PathNull() => pathNode.Count == 0;

    private Vector3 DirectionTo(Vector3 point)
    {
        var to = point - transform.Position;
        var d = to.Length();
        return d <= SameSpot ? Vector3.Zero : to / d;
    }
}
