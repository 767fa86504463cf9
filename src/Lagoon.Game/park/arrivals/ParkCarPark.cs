using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>The parking bays beside the inbound lane, which of them are taken, and the line cars wait in while none is free.</summary>
public sealed class ParkCarPark
{
    public const string QueueName = "CarQueue";

    private readonly Vector2[] bays;
    private readonly bool[] taken;

    public ParkCarPark(Vector2[] bays)
    {
        this.bays = bays;
        taken = new bool[bays.Length];
    }

    /// <summary>The line cars wait in while every bay is taken; null when the world has no queue route.</summary>
    public CQueue? Queue { get; private set; }

    public int FreeBays
    {
        get
        {
            var free = 0;
            foreach (var t in taken)
            {
                free += t ? 0 : 1;
            }
            return free;
        }
    }

    public Vector3 Bay(int index) => new(bays[index].X, 0f, bays[index].Y);

    /// <summary>Takes the free bay nearest <paramref name="gate"/>; -1 when every bay is taken.</summary>
    public int Take(Vector3 gate)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < taken.Length; i++)
        {
            var d = Vector3.DistanceSquared(Bay(i), gate);
            if (!taken[i] && d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        if (best >= 0)
        {
            taken[best] = true;
        }
        return best;
    }

    public void Free(int bay) => taken[bay] = false;

    /// <summary>Builds the line under <paramref name="parent"/>: one place per point of the queue route, front first, each facing the one ahead.</summary>
    public void BuildQueue(Node parent, PathManager? paths)
    {
        var places = paths is not null && paths.GetPathId().Contains(ParkRoadRoutes.CarQueue)
            ? paths.GetPath(ParkRoadRoutes.CarQueue)
            : null;
        if (places is null || places.Length == 0)
        {
            return;
        }
        var node = new Node(QueueName, parent);
        for (var i = 0; i < places.Length; i++)
        {
            var ahead = i > 0 ? places[i - 1] - places[i] : places.Length > 1 ? places[0] - places[1] : Vector3.UnitZ;
            _ = new Node(i.ToString(CultureInfo.InvariantCulture), node)
            {
                Position = places[i],
                Rotation = MathEx.LookRotation(ahead),
            };
        }
        Queue = node.AddComponent<CQueue>();
        Queue.backToFront = true;
    }
}
