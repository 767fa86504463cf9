/*
 * Opens, closes and directs the navigation agent that moves a walker. SetPath is the entry point:
 * it starts the walk only with an open agent standing on the navigation area, and otherwise
 * repairs the state and tries again shortly through Retry. A started walk clears isArrive and
 * stores its action, which the per-frame ActorMove runs on arrival. The owner must keep calling
 * ActorMove, as arrival is noticed nowhere else.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Navigation;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>Hands a walker's destination to its navigation agent and reports start and arrival like <see cref="Actor"/>.</summary>
public sealed partial class ActorNav
{
    private const string NotOpen = "角色没开寻路组件";
    private const string OffArea = "角色不在寻路网格上:";
    private const float RetrySeconds = 0.1f;
    private const float SnapBackRadius = 20f;
    private const float GoalSampleRadius = 10f;

    public Node transform;
    public NavAgent? navMeshAgent;
    public Action? action;
    public Action? nowAction;
    public Action? nextPoinAction;
    public Action? moveAction;
    public Action? idleAction;
    public bool isArrive = true;
    public Vector3 moveDirction;
    public float moveDistance;
    public float arriveDistance = 0.2f;
    public bool moveRotate = true;
    public bool openNav;
    public bool SpeedBraking;

    public ActorNav(Node transform)
    {
        this.transform = transform;
    }

    public void OpenNavMeshAgent()
    {
        // Reuses an agent found on the walker or below it, even an inactive one, before adding a
        // new one.
        navMeshAgent ??= transform.GetComponentInChildren<NavAgent>(includeInactive: true) ?? transform.AddComponent<NavAgent>();
        navMeshAgent.Enabled = true;
        navMeshAgent.AngularSpeed = 720f;
        // No stopping distance for the agent, so that it does not halt short of arriveDistance,
        // where ActorMove detects arrival.
        navMeshAgent.StoppingDistance = 0f;
        openNav = true;
    }

    /// <summary>
    /// Keeps the agent reference, so opening again enables the same agent.
    /// </summary>
    public void CloseNavMeshAgent()
    {
        if (navMeshAgent is not null)
        {
            navMeshAgent.Enabled = false;
        }
        openNav = false;
    }

    public void SetPath(Vector3 pos, Action? action)
    {
        if (!openNav || navMeshAgent is null)
        {
            OpenNavMeshAgent();
            Log.Info(NotOpen);
            // Returns without touching action or isArrive; the new walk counts as started only
            // when a retry gets through.
            Retry(pos, action);
            return;
        }
        var agent = navMeshAgent;
        if (!agent.IsOnArea)
        {
            // Puts the walker on the nearest area point within 20 units and warps the agent there
            // too, so both agree. With no such point it stays put, and the retries go on every 0.1
            // s.
            if (EngineContext.Current.Navigation.SamplePosition(transform.Position, SnapBackRadius, out var back))
            {
                transform.Position = back.Position;
                agent.Warp(back.Position);
            }
            agent.Enabled = true;
            Retry(pos, action);
            Log.Info(OffArea + transform.Name);
            return;
        }
        agent.IsStopped = false;
        // An unreachable goal is replaced by an area point within 10 units of it, if there is one.
        if (!agent.SetDestination(pos)
            && EngineContext.Current.Navigation.SamplePosition(pos, GoalSampleRadius, out var near))
        {
            agent.SetDestination(near.Position);
        }
        // Reports a start only from rest: a new goal in mid-walk replaces the old action, which is
        // dropped without running, and does not call moveAction again.
        if (isArrive)
        {
            moveAction?.Invoke();
        }
        this.action = action;
        isArrive = false;
        // Read here only, so a change to moveRotate takes effect at the next SetPath.
        agent.UpdateRotation = moveRotate;
    }

    public void Clean() => CleanAction();

    /// <summary>
    /// Drops the pending action without running it; a walk under way continues and still calls
    /// idleAction on arrival.
    /// </summary>
    public void CleanAction()
    {
        action = null;
        nowAction = null;
    }

    /// <summary>Nothing to clear: the agent owns its path.</summary>
    public void CleanPath()
    {
    }

    private void Retry(Vector3 pos, Action? action) =>
        GameManager.Instance.DelayAction(RetrySeconds, () => SetPath(pos, action));
}
