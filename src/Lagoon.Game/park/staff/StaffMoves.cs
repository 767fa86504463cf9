using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>The two movers a staff figure walks with, one of them driving at a time.</summary>
internal static class StaffMoves
{
    /// <summary>Drives the line mover when <paramref name="lineMover"/> is set, else the navigation mover.</summary>
    public static void Step(bool lineMover, Actor? actor, ActorNav? actorNav, float speed)
    {
        if (lineMover)
        {
            actor?.ActorMove(speed);
        }
        else
        {
            actorNav?.ActorMove(speed);
        }
    }

    /// <summary>Hands the walk to the line mover: the agent is closed, the points appended, the arrival action set.</summary>
    public static void Line(Actor? actor, ActorNav? actorNav, Vector3[] points, Action? action)
    {
        actorNav?.CloseNavMeshAgent();
        actor?.SetPath(points, false);
        if (actor is not null)
        {
            actor.action = action;
        }
    }

    /// <summary>Opens the navigation agent and sends it to <paramref name="pos"/>.</summary>
    public static void Nav(ActorNav? actorNav, Vector3 pos, Action? action)
    {
        actorNav?.OpenNavMeshAgent();
        actorNav?.SetPath(pos, action);
    }
}
