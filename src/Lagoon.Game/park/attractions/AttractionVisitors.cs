using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Brings riders for the built attractions: one arrives at the gate every so often while a ride
/// still has room for more on their way or waiting, walks to its door, rides and leaves.
/// </summary>
public sealed partial class AttractionVisitors : Behaviour
{
    /// <summary>Seconds a walk may take before the visitor is put where it was going.</summary>
    public const float WalkTimeout = 45f;

    public readonly List<Character> visitors = new();

    /// <summary>Rides paid so far in this park.</summary>
    public int ridesPaid;

    private AttractionManager? manager;
    private ParkWorld? park;
    private float untilNext;
    private bool loading;

    protected override void Start()
    {
        manager = Node.GetComponent<AttractionManager>();
        park = Node.GetComponentInParent<ParkWorld>();
    }

    protected override void Update()
    {
        if (manager is null || park is null)
        {
            return;
        }
        untilNext -= Context.Time.DeltaTime;
        if (untilNext > 0f || visitors.Count >= manager.plan.maxVisitors || PickRide() is not { } ride || !ModelsReady())
        {
            return;
        }
        untilNext = manager.plan.arrivalSeconds;
        Arrive(ride);
    }

    // The built ride with the most room for one more, or null when every one is full enough.
    private Attraction? PickRide()
    {
        Attraction? best = null;
        var bestRoom = 0f;
        foreach (var a in manager!.attractions)
        {
            if (a.Current is not { } now)
            {
                continue;
            }
            var room = now.capacity * manager.plan.waitingFactor - a.expected;
            if (room >= 1f && room > bestRoom)
            {
                best = a;
                bestRoom = room;
            }
        }
        return best;
    }

    private bool ModelsReady()
    {
        var characters = CharacterManager.Instance;
        if (characters.characterModels.Count > 0)
        {
            return true;
        }
        if (!loading)
        {
            loading = true;
            characters.LoadResource();
            _ = PropManager.Instance;
        }
        return false;
    }

    private Vector3 Gate()
    {
        var entry = park!.Layout.paths.Find(p => p.id == 1);
        return entry is { points.Length: > 0 } ? new Vector3(entry.points[0].X, 0f, entry.points[0].Y) : Vector3.Zero;
    }
}
