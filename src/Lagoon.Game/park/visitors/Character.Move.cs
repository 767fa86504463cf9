using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Navigation;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class Character
{
    private const string OffMesh = "目标点不在网格上";
    private const string NoMultiPointNav = "网格寻路不支持多点寻路";
    private const float MeshSearchRadius = 20f;

    public void LineMove(Vector3 pos, Action? action)
    {
        SelectLine();
        actor!.SetPath(pos);
        actor.action = action;
    }

    public void LineMove(Vector3[]? points, Action? action)
    {
        SelectLine();
        actor!.SetPath(points, false);
        actor.action = action;
    }

    /// <summary>Walks <paramref name="points"/> after those queued, keeping the arrival action.</summary>
    public void LineMove(Vector3[]? points)
    {
        SelectLine();
        actor!.SetPath(points, false);
    }

    /// <summary>Walks the navigation area's corners from here to <paramref name="pos"/> with the line mover.</summary>
    public void NavMove(Vector3 pos, Action? action)
    {
        var navigation = Context.Navigation;
        var start = navigation.SamplePosition(Node.Position, MeshSearchRadius, out var here) ? here.Position : Node.Position;
        var path = CharacterManager.Instance.navPath;
        if (navigation.CalculatePath(start, pos, path) && path.Status == NavPathStatus.Complete)
        {
            // The corners go straight into the walk's queue: no array per walk.
            SelectLine();
            actor!.SetPath(path.Corners, false);
            actor.action = action;
            return;
        }
        Log.Info(Node.Name + OffMesh);
        if (navigation.SamplePosition(pos, MeshSearchRadius, out var near))
        {
            var target = near.Position;
            GameManager.Instance.DelayAction(Context.Time.DeltaTime, () => NavMove(target, action));
        }
    }

    public void ChangePath(Vector3 pos)
    {
        if (actorMove)
        {
            actor!.SetPath(pos, true);
        }
        else
        {
            actorNav!.SetPath(pos, actorNav.action);
        }
    }

    public void ChangePath(Vector3[]? points)
    {
        if (!actorMove)
        {
            Log.Error(NoMultiPointNav);
            return;
        }
        actor!.SetPath(points, true);
    }

    /// <summary>Re-seating in a queue: the last queued way-point goes, then the new points follow.</summary>
    public void LineMoveCQueue(Vector3[]? points)
    {
        // Removed before the new points are appended, so the visitor does not walk to its old
        // place first.
        actor!.RemoveLastPointNoAction(1);
        LineMove(points);
    }

    /// <summary>Walks to <paramref name="pos"/> with the navigation agent driving.</summary>
    public void AgentMove(Vector3 pos, Action? action)
    {
        actorMove = false;
        actor!.CleanPath();
        actorNav!.SetPath(pos, action);
    }

    public void Clean()
    {
        CleanAction();
        CleanPath();
    }

    public void CleanAction()
    {
        actor!.CleanAction();
        actorNav!.CleanAction();
    }

    public void CleanPath() => actor!.CleanPath();

    public int GetActorPathMovedNodeIndex() => actor!.pathNodeIndex;

    /// <summary>
    /// Closes the agent as well as setting the flag, so that it does not steer the node alongside
    /// the line mover.
    /// </summary>
    private void SelectLine()
    {
        actorMove = true;
        actorNav!.CloseNavMeshAgent();
    }
}
