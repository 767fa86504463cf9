using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public partial class CarTure
{
    private const int MaxPointsPerStep = 10;
    private const float WebTurnDegrees = 360f;

    /// <summary>One frame of driving at <paramref name="speed"/>; fires the arrival once all three paths are done.</summary>
    public void Move(float speed)
    {
        Init();
        if (isArrive)
        {
            return;
        }
        if (posFrontPath.Count == 0 && posMiddlePath.Count == 0 && posBackPath.Count == 0)
        {
            Arrive();
            if (isArrive)
            {
                return;
            }
        }
        PathTureMove(front!, posFrontPath, speed);
        PathTureMove(back!, posBackPath, speed);
        PathTureMove(middle!, posMiddlePath, speed);
        PlaceBody();
    }

    /// <summary>The middle guide alone drives; the body sits on it and turns toward its next point.</summary>
    public void WebMove(float speed)
    {
        Init();
        if (isArrive)
        {
            return;
        }
        if (posMiddlePath.Count == 0)
        {
            Arrive();
            if (isArrive)
            {
                return;
            }
        }
        PathTureMove(middle!, posMiddlePath, speed);
        if (model is null)
        {
            return;
        }
        model.Position = middle!.Position;
        if (posMiddlePath.Count > 0)
        {
            var to = posMiddlePath[0] - model.Position;
            if (to.LengthSquared() > 1e-10f)
            {
                var dt = EngineContext.Current.Time.DeltaTime;
                model.Rotation = MathEx.RotateTowards(model.Rotation, MathEx.LookRotation(to), WebTurnDegrees * dt);
            }
        }
    }

    /// <summary>Moves <paramref name="node"/> along <paramref name="path"/> by this frame's share, consuming at most 10 points.</summary>
    public void PathTureMove(Node node, List<Vector3> path, float speed)
    {
        if (path.Count == 0)
        {
            return;
        }
        pathMoveDistance = EngineContext.Current.Time.DeltaTime * speed * ejectionStart;
        for (var i = 0; i < MaxPointsPerStep; i++)
        {
            var d = Vector3.Distance(node.Position, path[0]);
            if (pathMoveDistance <= d)
            {
                break;
            }
            pathMoveDistance -= d;
            node.Position = path[0];
            path.RemoveAt(0);
            if (path.Count == 0)
            {
                return;
            }
        }
        node.Position = MathEx.MoveTowards(node.Position, path[0], pathMoveDistance);
    }

    // The body leans toward the midpoint of front and back the further the middle strays from it.
    private void PlaceBody()
    {
        if (model is null)
        {
            return;
        }
        var m = middle!.Position;
        var c = (front!.Position + back!.Position) * 0.5f;
        var e = MathF.Pow(Vector3.Distance(m, c) / lenght, lenghtPow);
        model.Position = m + (c - m) * e;
        var forward = front.Position - back.Position;
        if (!frontMove)
        {
            forward = -forward;
        }
        if (forward.LengthSquared() > 1e-10f)
        {
            model.Rotation = MathEx.LookRotation(forward);
        }
    }
}
