using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class Character
{
    private const float DrainRate = 3f;

    /// <summary>The frame's step, called by the manager's single loop.</summary>
    public void Step(float dt)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }
        if (actorMove)
        {
            actor!.ActorMove(Speed);
        }
        else
        {
            actorNav!.ActorMove(Speed);
        }
        ApplyPendingAnimation();
        if (emoji is not null && emoji.ActiveInHierarchy)
        {
            var view = SceneCanvas.ViewRotation();
            emoji.Rotation = view;
            // The offset stands up the way the figure does, square to the camera, so the bubble
            // floats over the head at any tilt, also looking straight down.
            emoji.Position = Node.Position + System.Numerics.Vector3.Transform(emojiPosition, view);
        }
        WaitAngry(dt);
    }

    /// <summary>After every step: hold pitch and roll when asked, and turn the figure to the camera.</summary>
    public void LateStep()
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }
        if (rotate)
        {
            var euler = Node.EulerAngles;
            Node.EulerAngles = new System.Numerics.Vector3(direction.X, euler.Y, direction.Z);
        }
        facing?.Apply(Node, move);
    }

    /// <summary>Standing still fills the idle counter; walking or riding drains it three times as fast.</summary>
    public void WaitAngry(float dt)
    {
        var a = characterAngry;
        if (move || modelParentDisengage)
        {
            if (a.curIdleTime > 0f)
            {
                a.curIdleTime -= DrainRate * dt;
            }
            a.angry = false;
            return;
        }
        if (!a.angry)
        {
            a.curIdleTime += dt;
            if (a.curIdleTime > a.angryTime)
            {
                a.angry = true;
                PlayAnimation(AngryAnimationName());
                a.curAngryTime = NewAngrySeconds();
            }
            return;
        }
        a.curAngryTime -= dt;
        if (a.curAngryTime <= 0f)
        {
            PlayAnimation(AngryAnimationName());
            a.curAngryTime = NewAngrySeconds();
        }
    }

    private int NewAngrySeconds() => Context.Random.Range(5, 10);
}
