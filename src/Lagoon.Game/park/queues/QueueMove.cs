using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>How a queue tells one of its users to walk; <see cref="action"/> belongs to the caller.</summary>
public sealed class QueueMove
{
    public Action<Vector3[]>? move;
    public Action? action;

    public QueueMove(Action<Vector3[]>? move)
    {
        this.move = move;
    }

    public void MoveToSeat(Vector3[] points) => move?.Invoke(points);
}
