using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// The visitors a vehicle brings, from stepping out one by one and walking to the gate, through their
/// visit, to walking back and boarding again; holds each of them while it is in a vehicle or on foot outside the visits.
/// </summary>
public sealed class ParkPassengers
{
    /// <summary>Seconds between two passengers stepping out.</summary>
    public const float StepOutSeconds = 0.45f;

    private static readonly Vector3 spread = new(0.35f, 0f, 0f);

    private readonly List<Character> held = new();
    private readonly Behaviour owner;
    private readonly AttractionVisitors visits;
    private readonly ParkArrivalData data;
    private readonly Vector3[] busWalk;
    private readonly Func<Car, ParkArrival?> vehicleOf;
    private readonly Action<ParkArrival> leave;

    /// <param name="vehicleOf">The vehicle a car is, while it is on its way, parked or leaving.</param>
    /// <param name="leave">Sends a vehicle off once its passengers are back or its wait ran out.</param>
    public ParkPassengers(Behaviour owner, AttractionVisitors visits, ParkArrivalData data, Vector3[] busWalk, Func<Car, ParkArrival?> vehicleOf, Action<ParkArrival> leave)
    {
        this.owner = owner;
        this.visits = visits;
        this.data = data;
        this.busWalk = busWalk;
        this.vehicleOf = vehicleOf;
        this.leave = leave;
    }

    /// <summary>Visitors in a vehicle or on foot outside the visits.</summary>
    public IReadOnlyList<Character> Held => held;

    /// <summary>Visitors brought but not yet handed to the visits.</summary>
    public int Coming { get; private set; }

    // The visitors ride hidden until their vehicle stops.
    public void TakeAboard(ParkArrival a, Character[] visitors)
    {
        foreach (var c in visitors)
        {
            c.car = a.car;
            c.Node.Position = a.car.Node.Position;
            c.Node.SetActive(false);
            a.passengers.Add(c);
            a.car.characters.Add(c);
            held.Add(c);
        }
        a.brought = visitors.Length;
        a.toUnload = visitors.Length;
        Coming += visitors.Length;
    }

    /// <summary>A stopped vehicle lets its passengers out one by one, then waits for them.</summary>
    public void Tend(ParkArrival a, float dt)
    {
        if (a.state != ParkArrivalState.Stopped)
        {
            return;
        }
        a.waited += dt;
        if (a.toUnload > 0)
        {
            a.untilNextOut -= dt;
            if (a.untilNextOut <= 0f)
            {
                a.untilNextOut = StepOutSeconds;
                StepOut(a);
            }
            return;
        }
        // Those still in the park when the wait runs out go home by bus; nobody is left on the way.
        if (a.back >= a.brought || (a.waited > data.waitSeconds && a.onFoot == 0))
        {
            leave(a);
        }
    }

    /// <summary>The scene is going: hands back every visitor held, without waking managers already gone.</summary>
    public void ReleaseAll()
    {
        if (!CharacterManager.IsNull)
        {
            for (var i = held.Count - 1; i >= 0; i--)
            {
                if (!held[i].IsDestroyed)
                {
                    AttractionVisitors.Release(held[i]);
                }
            }
        }
        held.Clear();
    }

    private void StepOut(ParkArrival a)
    {
        var k = a.brought - a.toUnload;
        a.toUnload--;
        var c = a.passengers[k];
        c.Node.Position = a.door + spread * ((k % 3) - 1);
        c.Node.SetActive(true);
        a.onFoot++;
        c.LineMove(a.walk, () => AtGate(a, c));
    }

    private void AtGate(ParkArrival a, Character c)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        Coming--;
        a.onFoot--;
        if (visits.Admit(c, OnDone))
        {
            held.Remove(c);
            return;
        }
        // No room after all: back to the vehicle.
        WalkBack(a, c);
    }

    // The visit is over and the visitor stands at the gate: home with its vehicle, or by bus when that has gone.
    private void OnDone(Character c)
    {
        if (owner.IsDestroyed)
        {
            AttractionVisitors.Release(c);
            return;
        }
        held.Add(c);
        c.Clean();
        c.ChangeClothing(false);
        if (c.car is Car car && vehicleOf(car) is { state: ParkArrivalState.Stopped } a)
        {
            WalkBack(a, c);
            return;
        }
        c.LineMove(busWalk.Length > 0 ? ParkArrivalRoutes.Reversed(busWalk) : null, () => ReleaseHeld(c));
    }

    private void WalkBack(ParkArrival a, Character c)
    {
        a.onFoot++;
        c.LineMove(a.walkBack, () => GetBackIn(a, c));
    }

    private void GetBackIn(ParkArrival a, Character c)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        a.onFoot--;
        a.back++;
        a.car.characters.Remove(c);
        ReleaseHeld(c);
        if (a.back >= a.brought && a.state == ParkArrivalState.Stopped && a.toUnload == 0)
        {
            leave(a);
        }
    }

    private void ReleaseHeld(Character c)
    {
        held.Remove(c);
        if (!c.IsDestroyed)
        {
            AttractionVisitors.Release(c);
        }
    }
}
