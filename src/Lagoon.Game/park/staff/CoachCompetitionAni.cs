/*
 * Moves a swimmer along path1 and matches its animation and wake to the motion. Nothing here
 * starts a swim by itself: a caller sets path1 and calls Wave, which hands the lane to the line
 * mover, and Update then steps that mover each frame. The movers report back through OnMove and
 * OnArrive, which request an animation and switch the wake. A requested name waits in animatorName
 * until Update cross-fades to it.
 */
using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>A competition swimmer: swims its lane when told to, its wake (the first child) showing while it swims.</summary>
public sealed class CoachCompetitionAni : Behaviour
{
    public static readonly string[] SwimStates = ["Swimming", "Swimming2"];
    public const string IdleState = "Idle";

    public Actor? actor;
    public ActorNav? actorNav;
    public Animator? animator;
    public Animator? aim_Animation;
    public Node? model;
    public Node? characterParent;
    public bool actorMove;
    public bool move;
    public float speed = 2f;
    public Vector3[] path1 = [];
    public bool isPath1;
    public bool noNeedToMove;
    public string? animatorName;
    public string lastAnimationName = "";

    protected override void Awake()
    {
        actor = new Actor(Node);
        actorNav = new ActorNav(Node);
        // StaffFigures sets characterParent before adding this component, so the first search
        // already starts at the model.
        FindAnimator();
        actor.moveAction = OnMove;
        actorNav.moveAction = OnMove;
        actor.idleAction = OnArrive;
        actorNav.idleAction = OnArrive;
    }

    protected override void Update()
    {
        StaffMoves.Step(actorMove, actor, actorNav, speed);
        if (animatorName is not null && animator is not null)
        {
            animator.CrossFade(animatorName, 0.1f);
            animatorName = null;
        }
    }

    /// <summary>Swims the lane once.</summary>
    public void Wave()
    {
        if (animator is null)
        {
            FindAnimator();
        }
        // The empty action overwrites whatever an earlier LineMove left, so no old arrival action
        // runs when this lane ends.
        LineMove(path1, () => { });
    }

    /// <summary>Stops the line mover where it is, without arrival callbacks.</summary>
    public void CleanPath() => actor?.CleanPath();

    public void LineMove(Vector3 pos, Action? action) => LineMove([pos], action);

    public void LineMove(Vector3[] points) => LineMove(points, null);

    public void LineMove(Vector3[] points, Action? action)
    {
        actorMove = true;
        StaffMoves.Line(actor, actorNav, points, action);
    }

    public void NavMove(Vector3 pos, Action? action)
    {
        actorMove = false;
        StaffMoves.Nav(actorNav, pos, action);
    }

    /// <summary>Looks the animator up again first: the swimmer's model may have been swapped.</summary>
    public void PlayAnimation(string name)
    {
        FindAnimator();
        if (name == lastAnimationName)
        {
            return;
        }
        animatorName = name;
        lastAnimationName = name;
    }

    public void PlayAnimationNow(string name) => animator?.Play(name);

    public void PlayAnimationLoop(string name) => animator?.CrossFade(name, 0.1f);

    /// <summary>
    /// Inactive children count too, so a hidden model is still found; with no characterParent the
    /// search starts at the swimmer's own node.
    /// </summary>
    private void FindAnimator() => animator = (characterParent ?? Node).GetComponentInChildren<Animator>(includeInactive: true);

    private void OnMove()
    {
        PlayAnimation(SwimStates[Context.Random.Range(0, SwimStates.Length)]);
        Wake(true);
        move = true;
    }

    private void OnArrive()
    {
        PlayAnimation(IdleState);
        Wake(false);
        move = false;
    }

    private void Wake(bool on)
    {
        // The wake has to stay child 0 of the swimmer: a node placed before it would be switched
        // instead. Without children nothing happens.
        if (Node.ChildCount > 0)
        {
            Node.GetChild(0).SetActive(on);
        }
    }
}
