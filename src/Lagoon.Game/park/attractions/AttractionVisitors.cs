using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Navigation;

namespace Lagoon.Game.Park;

/// <summary>
/// Runs the visits of the park: a visitor handed over at the gate buys a ticket, changes into
/// swimwear, maybe showers, queues for the built rides it has not ridden, maybe uses the toilet and
/// the snack shop, changes back and returns to the gate, where whoever brought it takes it home.
/// </summary>
public sealed partial class AttractionVisitors : Behaviour
{
    /// <summary>Seconds a walk may take before the visitor is put where it was going.</summary>
    public const float WalkTimeout = 45f;

    public readonly List<Character> visitors = new();

    /// <summary>Visitors who gave up on a line and left without paying for it.</summary>
    public int leftAngry;

    private AttractionManager? manager;
    private ParkServices? services;
    private ParkWorld? park;

    public AttractionManager? Manager => manager ??= Node.GetComponent<AttractionManager>();

    public ParkServices? Services => services ??= Node.Parent?.GetComponentInChildren<ParkServices>();

    private ParkWorld? Park => park ??= Node.GetComponentInParent<ParkWorld>();

    private ParkPlanData Plan => Manager?.plan ?? fallbackPlan;

    /// <summary>Seconds an angry visitor waits in a line before giving up the visit.</summary>
    internal float Patience => Plan.patience;

    private WaitingSpots? waiting;

    /// <summary>Spots beside full lines, made on first use, when every ride and service has its line.</summary>
    public WaitingSpots Waiting => waiting ??= new WaitingSpots(Park?.Paving ?? new WalkableArea(), Lines());

    private readonly ParkPlanData fallbackPlan = new();

    /// <summary>Riders paid for in this park.</summary>
    public int ridesPaid
    {
        get
        {
            var n = 0;
            if (Manager is { } m)
            {
                foreach (var a in m.attractions)
                {
                    n += a.ridesPaid;
                }
            }
            return n;
        }
    }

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
                room += Room(a);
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
        if (PickRide(c) is not { } ride)
        {
            return false;
        }
        var visit = new VisitState(this, c, onDone) { heldRide = ride };
        ride.expected++;
        visitors.Add(c);
        c.CanBuyTicket = true;
        StartCoroutine(Visit(visit));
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

    private List<CQueue> Lines()
    {
        var lines = new List<CQueue>();
        foreach (var a in Manager?.attractions ?? [])
        {
            if (a.queue is not null)
            {
                lines.Add(a.queue);
            }
        }
        foreach (var s in Services?.services ?? [])
        {
            if (s.queue is not null)
            {
                lines.Add(s.queue);
            }
        }
        return lines;
    }

    // Room a built ride has for one more visitor on its way, in line or riding.
    private float Room(Attraction a) =>
        a.Current is { } now ? MathF.Max(0f, MathF.Min(now.capacity * Plan.waitingFactor, now.capacity + a.data.places) - a.expected) : 0f;

    // The built ride the visitor has not ridden with the most room, or null when every one is full enough.
    private Attraction? PickRide(Character c)
    {
        if (Manager is not { } m)
        {
            return null;
        }
        Attraction? best = null;
        var bestRoom = 0f;
        foreach (var a in m.attractions)
        {
            if (c.beenProjectBuild.Contains(a.data.id))
            {
                continue;
            }
            var room = Room(a);
            if (room >= 1f && room > bestRoom)
            {
                best = a;
                bestRoom = room;
            }
        }
        return best;
    }
}
