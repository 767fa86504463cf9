/*
 * Steers an ActorNav's agent each frame and runs the arrival callbacks. ActorMove sets the speed
 * and compares the distance left with arriveDistance; within it, NavArrive stops the agent and
 * reports once. Otherwise the agent moves the walker itself, and this code only caps its velocity
 * near the goal when SpeedBraking is set. The path queries read the agent's corners and change
 * nothing.
 */
using System.Numerics;

namespace Lagoon.Game.Park;

public sealed partial class ActorNav
{
    private const float BrakingRange = 2f;

    /// <summary>One frame's step: sets the agent's speed, arrives near the destination, brakes when asked.</summary>
    public void ActorMove(float speed)
    {
        if (!openNav || navMeshAgent is null)
        {
            return;
        }
        var agent = navMeshAgent;
        agent.Speed = agent.IsOnOffMeshLink ? speed * 0.5f : speed;
        // Straight-line distance to the agent's own destination, which may be a sampled point near
        // the one asked for.
        var d = Vector3.Distance(transform.Position, agent.Destination);
        moveDistance = d;
        if (d <= arriveDistance)
        {
            NavArrive();
            return;
        }
        if (!SpeedBraking || d > BrakingRange || agent.Speed <= 2f)
        {
            return;
        }
        var velocity = agent.Velocity;
        var magnitude = velocity.Length();
        if (magnitude <= 1f)
        {
            return;
        }
        // The cap falls with distance but not below 2: at d = 1 it is 5, and from d = 0.4 inwards
        // it is 2.
        var limit = MathF.Max(5f * d, 2f);
        if (magnitude > limit)
        {
            // The capped velocity points at the next corner, not the goal, so braking does not cut
            // across a bend.
            var toNext = agent.SteeringTarget - transform.Position;
            var length = toNext.Length();
            agent.Velocity = length <= 0.00001f ? Vector3.Zero : toNext / length * limit;
        }
    }

    public void NavArrive()
    {
        if (isArrive)
        {
            return;
        }
        if (navMeshAgent is { Enabled: true })
        {
            // Stopped before the callbacks, because one of them may call SetPath, which starts the
            // agent again.
            navMeshAgent.IsStopped = true;
        }
        isArrive = true;
        idleAction?.Invoke();
        RunAction();
    }

    /// <summary>The arrival sequence without the guard: it runs even when already at rest.</summary>
    public void ActionInvoke()
    {
        isArrive = true;
        idleAction?.Invoke();
        RunAction();
    }

    /// <summary>The corners still ahead (the walker's position first); null while the agent is closed.</summary>
    public Vector3[]? NavToLinePath() => openNav && navMeshAgent is not null ? navMeshAgent.GetCorners() : null;

    /// <summary>
    /// Adds up the legs between corners: (0,0,0), (3,0,0), (3,0,4) gives 3 + 4 = 7. A closed agent
    /// or fewer than two corners gives 0.
    /// </summary>
    public float NavMeshPathDistance()
    {
        var corners = NavToLinePath();
        if (corners is null)
        {
            return 0f;
        }
        var total = 0f;
        for (var i = 1; i < corners.Length; i++)
        {
            total += Vector3.Distance(corners[i - 1], corners[i]);
        }
        return total;
    }

    /// <summary>
    /// Clears the action before running it, so that a callback calling SetPath can store the next
    /// leg's action without losing it here.
    /// </summary>
    private void RunAction()
    {
        if (action is null)
        {
            return;
        }
        nowAction += action;
        action = null;
        nowAction?.Invoke();
        nowAction = null;
    }
}
