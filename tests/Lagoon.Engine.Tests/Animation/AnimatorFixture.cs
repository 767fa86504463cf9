/*
 * Builds a small figure with an animator on a headless host for the animator tests. The
 * constructor makes the node chain Coach, Hand, Rod, fills a controller with four states and
 * attaches the animator. Events are recorded twice: Fired takes them from the animator's callback
 * with the frame number, and Heard takes them from a handler component on the figure. A test can
 * set OnEvent to act while an event is being delivered.
 */
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Tests.Animation;

/// <summary>A staff figure with a rod: "Idle" loops, "Walk" loops on the "WalkSpeed" parameter, "Work" swings the rod, "End" plays once.</summary>
internal sealed class AnimatorFixture : IAnimationEventHandler
{
    public AnimatorFixture(float frameTime = 0.25f)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { FrameTime = frameTime });
        Figure = new Node(Host.Context, "Coach");
        // Clips find this node by the path "Hand/Rod", which starts below the figure, so renaming
        // either node breaks the binding.
        Rod = new Node(Host.Context, "Rod", new Node(Host.Context, "Hand", Figure));
        // No clip drives Y, so the 2 lets a test see that animating X leaves the rest of the
        // position alone.
        Rod.LocalPosition = new System.Numerics.Vector3(0f, 2f, 0f);
        RodSprite = Rod.AddComponent<SpriteRenderer>();
        Controller = new AnimatorController();
        // Idle has a curve for X only. Rotation and alpha then have to come from the rest pose
        // when Work is left.
        Controller.Add("Idle", 1f, loop: true, new AnimationClip()
            .Add("Hand/Rod", AnimatedProperty.PositionX, Flat(0f)));
        // Has no clip, so it only serves to test timing.
        Controller.Add("Walk", 1f, loop: true).SpeedParameter = "WalkSpeed";
        // The rotation climbs evenly, 15 degrees at half a second, while X and alpha hold values
        // that differ from the rest pose.
        Controller.Add("Work", 1f, loop: true, new AnimationClip()
            .Add("Hand/Rod", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 1f, 30f))
            .Add("Hand/Rod", AnimatedProperty.PositionX, Flat(10f))
            .Add("Hand/Rod", AnimatedProperty.ColorAlpha, Flat(0.5f)));
        Controller.Add("End", 2f);
        Animator = Figure.AddComponent<Animator>();
        Animator.Controller = Controller;
        Animator.EventFired += name => Fired.Add($"{name}@{Host.Context.Time.FrameCount}");
        // The fixture is not a component itself, so a relay on the figure's node passes events
        // back to it.
        Figure.AddComponent(new EventRelay(this));
    }

    public HeadlessHost Host { get; }

    public Node Figure { get; }

    public Node Rod { get; }

    public SpriteRenderer RodSprite { get; }

    public AnimatorController Controller { get; }

    public Animator Animator { get; }

    /// <summary>Events from the callback, as "name@frame" (frames counted from 0).</summary>
    public List<string> Fired { get; } = new();

    /// <summary>Events the node's handler component heard.</summary>
    public List<string> Heard { get; } = new();

    public Action<string>? OnEvent { get; set; }

    public void OnAnimationEvent(string name)
    {
        Heard.Add(name);
        OnEvent?.Invoke(name);
    }

    /// <summary>
    /// Both keys have the same value, so the curve gives v at each time between 0 and 1.
    /// </summary>
    private static AnimationCurve Flat(float v) => AnimationCurve.Linear(0f, v, 1f, v);

    private sealed class EventRelay(IAnimationEventHandler target) : Component, IAnimationEventHandler
    {
        public void OnAnimationEvent(string name) => target.OnAnimationEvent(name);
    }
}
