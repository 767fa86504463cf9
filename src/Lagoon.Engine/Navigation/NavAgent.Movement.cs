/*
 * Walks the node along the corners stored by SetDestination, one step per Update. Update measures
 * the distance left, chooses a speed, spends the frame's travel corner by corner, then turns the
 * node. Arrive empties the path, so HasPath becomes false and later updates only zero the speed.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float ArriveSlack = 1e-4f;

    protected internal override void Update()
    {
        if (!HasPath || IsStopped)
        {
            speed = 0f;
            return;
        }
        var dt = Context.Time.DeltaTime;
        var node = Node;
        var position = node.Position;
        var left = Vector3.Distance(position, corners[next]) + remainingFrom[next] - StoppingDistance;
        if (left <= ArriveSlack)
        {
            Arrive();
            return;
        }
        var target = Speed;
        if (AutoBraking && Acceleration > 0f)
        {
            // The highest speed that can still brake to zero in the distance left: with
            // Acceleration 8 and 1 unit left, the square root of 16 gives 4.
            target = MathF.Min(target, MathF.Sqrt(2f * Acceleration * left));
        }
        speed = MathEx.MoveTowards(speed, target, Acceleration * dt);
        var budget = MathF.Min(speed * dt, left);
        left -= budget;
        // One frame may pass several corners: with a budget of 0.5 and a corner 0.2 away, the
        // remaining 0.3 goes into the next segment.
        while (budget > 0f && next < corners.Count)
        {
            var toCorner = corners[next] - position;
            var d = toCorner.Length();
            if (d > 1e-6f)
            {
                direction = toCorner / d;
            }
            if (budget >= d)
            {
                position = corners[next];
                budget -= d;
                next++;
            }
            else
            {
                position += direction * budget;
                budget = 0f;
            }
        }
        node.Position = position;
        if (UpdateRotation)
        {
            Turn(node, dt);
        }
        if (left <= ArriveSlack || next >= corners.Count)
        {
            Arrive();
        }
    }

    private void Turn(Node node, float dt)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.LengthSquared() > 1e-10f)
        {
            node.Rotation = MathEx.RotateTowards(node.Rotation, MathEx.LookRotation(flat), AngularSpeed * dt);
        }
    }

    /// <summary>
    /// Keeps direction, unlike ClearPath; Velocity still reads zero because speed is zero.
    /// </summary>
    private void Arrive()
    {
        corners.Clear();
        linkInto.Clear();
        remainingFrom.Clear();
        next = 0;
        speed = 0f;
    }
}
