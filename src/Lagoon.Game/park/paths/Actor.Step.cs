/*
 * Advances an Actor along its queued way-points and runs its callbacks on arrival. The owner calls
 * ActorMove each frame; it heads for the front of the queue, and once the queue is empty it calls
 * ActionInvoke instead. SetPath clears isArrive, which arms the next arrival.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class Actor
{
    /// <summary>One frame's step at <paramref name="speed"/> units per second.</summary>
    public void ActorMove(float speed)
    {
        if (pathNode.Count == 0)
        {
            ActionInvoke();
            return;
        }
        var dt = EngineContext.Current.Time.DeltaTime;
        var head = pathNode.Peek();
        var position = transform.Position;
        moveDistance = System.Numerics.Vector3.Distance(position, head);
        // At speed 3 and a frame of 0.02 s the reach is 0.06, so a point 0.05 away is snapped to;
        // the spare 0.01 is not carried over.
        if (moveDistance <= dt * speed)
        {
            // Snap; the arrival sequence waits for the next step.
            transform.Position = head;
            // Cleared before the call so that the callback can set the next one. It runs with the
            // reached point still at the head, and the Dequeue below needs that point there.
            var reached = nextPoinAction;
            nextPoinAction = null;
            reached?.Invoke();
            pathNode.Dequeue();
            pathNodeIndex++;
            if (pathNode.Count > 0)
            {
                moveDirction = DirectionTo(pathNode.Peek());
            }
            return;
        }
        moveDirction = DirectionTo(head);
        transform.Position = position + moveDirction * speed * dt;
        if (moveRotate && moveDirction != System.Numerics.Vector3.Zero)
        {
            var look = MathEx.LookRotation(moveDirction, System.Numerics.Vector3.UnitY);
            // The default rotateSpeed of 2 turns 360 degrees per second, or 7.2 in a 0.02 s frame.
            transform.Rotation = MathEx.RotateTowards(transform.Rotation, look, rotateSpeed * dt * 180f);
        }
    }

    /// <summary>The arrival sequence: once per arrival, the idle callback, then the leg's action.</summary>
    public void ActionInvoke()
    {
        if (isArrive)
        {
            return;
        }
        isArrive = true;
        idleAction?.Invoke();
        if (action is not null)
        {
            pathNodeIndex = 0;
            // The action moves to nowAction and is cleared first, so one set during the call waits
            // for the next arrival.
            nowAction += action;
            action = null;
            nowAction?.Invoke();
            nowAction = null;
        }
    }
}
