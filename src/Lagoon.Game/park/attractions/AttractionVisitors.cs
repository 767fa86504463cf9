using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Runs the visits of the park: a visitor handed over at the gate walks to a built ride with room,
/// rides, and comes back to the gate, where whoever brought it takes it home.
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

    public AttractionManager? Manager => manager ??= Node.GetComponent<AttractionManager>();

    private ParkWorld? Park => park ??= Node.GetComponentInParent<ParkWorld>();

    /// <summary>How many more visitors the park has room for now: 0 while no built ride has any.</summary>
    public int Wanted
    {
        get
        {
            if (Manager is not { } m)
            {
                return 0;
            }
            var room = 0f;
            foreach (var a in m.attractions)
            {
                if (a.Current is { } now)
                {
                    room += MathF.Max(0f, now.capacity * m.plan.waitingFactor - a.expected);
                }
            }
            return Math.Max(0, Math.Min((int)room, m.plan.maxVisitors - visitors.Count));
        }
    }

    /// <summary>Where visitors enter and leave the park.</summary>
    public Vector3 Gate
    {
        get
        {
            var entry = Park?.Layout.paths.Find(p => p.id == 1);
            return entry is { points.Length: > 0 } ? new Vector3(entry.points[0].X, 0f, entry.points[0].Y) : Vector3.Zero;
        }
    }

    /// <summary>
    /// Starts the visit of <paramref name="c"/>, standing at the gate; false, with nothing started,
    /// when no ride has room. At the end of the visit <paramref name="onDone"/> takes the visitor
    /// back (without one the visitor is released at the gate).
    /// </summary>
    public bool Admit(Character c, Action<Character>? onDone = null)
    {
        if (PickRide() is not { } ride)
        {
            return false;
        }
        visitors.Add(c);
        ride.expected++;
        StartCoroutine(Visit(c, ride, onDone));
        return true;
    }

    /// <summary>Takes a visitor out of the park: its bubble, props and body go back to their pools.</summary>
    public static void Release(Character c)
    {
        c.Clean();
        c.HideEmoji();
        c.characterBody?.ResetAllProp();
        if (c.model is not null)
        {
            CharacterManager.Instance.HideModel(c.model);
        }
        c.Context.Destroy(c.Node);
    }

    // The built ride with the most room for one more, or null when every one is full enough.
    private Attraction? PickRide()
    {
        if (Manager is not { } m)
        {
            return null;
        }
        Attraction? best = null;
        var bestRoom = 0f;
        foreach (var a in m.attractions)
        {
            if (a.Current is not { } now)
            {
                continue;
            }
            var room = now.capacity * m.plan.waitingFactor - a.expected;
            if (room >= 1f && room > bestRoom)
            {
                best = a;
                bestRoom = room;
            }
        }
        return best;
    }
}
