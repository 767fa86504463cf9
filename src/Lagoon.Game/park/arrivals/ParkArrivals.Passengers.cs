using System.Numerics;

namespace Lagoon.Game.Park;

public sealed partial class ParkArrivals
{
    /// <summary>Seconds between two passengers stepping out.</summary>
    public const float StepOutSeconds = 0.45f;

    private static readonly Vector3 spread = new(0.35f, 0f, 0f);

    private void Tend(ParkArrival a, float dt)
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
            Leave(a);
        }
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
        if (IsDestroyed)
        {
            return;
        }
        Coming--;
        a.onFoot--;
        if (visits!.Admit(c, OnDone))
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
        if (IsDestroyed)
        {
            AttractionVisitors.Release(c);
            return;
        }
        held.Add(c);
        c.Clean();
        c.ChangeClothing(false);
        if (c.car is Car car && byCar.TryGetValue(car, out var a) && a.state == ParkArrivalState.Stopped)
        {
            WalkBack(a, c);
            return;
        }
        c.LineMove(busWalk!.Length > 0 ? Reversed(busWalk) : null, () => ReleaseHeld(c));
    }

    private void WalkBack(ParkArrival a, Character c)
    {
        a.onFoot++;
        c.LineMove(a.walkBack, () => GetBackIn(a, c));
    }

    private void GetBackIn(ParkArrival a, Character c)
    {
        if (IsDestroyed)
        {
            return;
        }
        a.onFoot--;
        a.back++;
        a.car.characters.Remove(c);
        ReleaseHeld(c);
        if (a.back >= a.brought && a.state == ParkArrivalState.Stopped && a.toUnload == 0)
        {
            Leave(a);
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

    private static Vector3[] Reversed(Vector3[] points)
    {
        var copy = Copy(points);
        Array.Reverse(copy);
        return copy;
    }
}
