/*
 * Takes a vehicle through its stay: waiting in line, standing at its bay, stop or dock, and
 * driving off until it is removed. Each drive ends in a callback that starts the next step, and
 * a.state tells the passenger code what is allowed meanwhile. Only cars use bays and the line; a
 * bay freed by a leaving car goes to the car at the front through ServeLine.
 */
using System.Numerics;

namespace Lagoon.Game.Park;

public sealed partial class ParkArrivals
{
    private static readonly Vector3 bubbleRise = new(0f, 3f, 0f);

    // Every bay is taken: the car joins the line on the lane and shows that it is waiting.
    private void WaitInLine(ParkArrival a)
    {
        a.state = ParkArrivalState.Queued;
        var car = a.car;
        // Send has already checked that the line exists and has room. The callback drives the car
        // to the points the queue hands it, dropping its old path first; no arrival step follows,
        // since the car is still waiting.
        Queue!.Enqueue(car.Node, points =>
        {
            car.CleanPath();
            car.Move(points, null);
        });
        ShowBubble(car, EmojiType.CarqueueUp);
    }

    // A bay came free: the car at the front of the line drives into it.
    private void ServeLine()
    {
        if (Queue is null || Queue.Null())
        {
            return;
        }
        var front = Queue.GetFirstUser()!.GetComponent<Car>();
        // The front car is matched to its arrival before a bay is requested, and it leaves the
        // line only once a bay is found, so an early return keeps the line as it was.
        if (front is null || !byCar.TryGetValue(front, out var a))
        {
            return;
        }
        var bay = TakeBay();
        if (bay < 0)
        {
            return;
        }
        Queue.Dequeue();
        a.bay = bay;
        a.state = ParkArrivalState.Driving;
        ShowBubble(front, EmojiType.Parking);
        front.CleanPath();
        front.Move(IntoBay(bay), () => Stopped(a));
    }

    // At its bay, stop or dock: resting paint, and the passengers start stepping out.
    private void Stopped(ParkArrival a)
    {
        if (IsDestroyed)
        {
            return;
        }
        HideBubble(a.car);
        a.car.SwitchMaterial(false);
        a.state = ParkArrivalState.Stopped;
        // Time spent driving or queueing does not count towards waitSeconds.
        a.waited = 0f;
        // At zero, the first passenger steps out on the next Tend instead of after StepOutSeconds.
        a.untilNextOut = 0f;
        switch (a.Kind)
        {
            case CarType.Car:
                CarWalk(a);
                break;
            case CarType.Bus:
                a.door = busWalk![0];
                SetWalk(a, Copy(busWalk, 1));
                break;
            default:
                a.door = boatWalk![0];
                SetWalk(a, Copy(boatWalk, 1));
                break;
        }
    }

    // Everyone is back (or the wait ran out): off along the way out, then gone.
    private void Leave(ParkArrival a)
    {
        // Set before the drive starts: from here on returning visitors go home by bus, and Here no
        // longer counts this vehicle, so another bus or boat may be sent.
        a.state = ParkArrivalState.Leaving;
        var car = a.car;
        car.SwitchMaterial(true);
        switch (a.Kind)
        {
            case CarType.Car:
                var bay = a.bay;
                car.Move(OutOfBay(bay), () =>
                {
                    car.Move(AwayFromBay(bay), () => Gone(a));
                    // Freed only when the car is clear of the bay, since FreeBay may send the next
                    // car into it at once.
                    FreeBay(bay);
                }, false);
                break;
            case CarType.Bus:
                car.Move(Copy(busOut!), () => Gone(a));
                break;
            default:
                car.Move(Copy(boatOut!), () => Gone(a));
                break;
        }
    }

    private void FreeBay(int bay)
    {
        if (IsDestroyed || bay < 0)
        {
            return;
        }
        bayTaken[bay] = false;
        ServeLine();
    }

    private void Gone(ParkArrival a)
    {
        if (IsDestroyed)
        {
            return;
        }
        arrivals.Remove(a);
        // With the car out of byCar, a visitor who still refers to it finds no arrival in OnDone
        // and leaves by the bus route.
        byCar.Remove(a.car);
        HideBubble(a.car);
        a.car.characters.Clear();
        CarManager.Instance.RemoveCar(a.car);
        Context.Destroy(a.car.Node);
    }

    private static void ShowBubble(Car car, EmojiType type)
    {
        // A car shows one bubble at a time, so Parking replaces CarqueueUp.
        HideBubble(car);
        car.emoji = Emoji.instance.GetEmoji(car.Node.Position + bubbleRise, type);
    }

    private static void HideBubble(Car car)
    {
        if (car.emoji is { } bubble)
        {
            car.emoji = null;
            // A bubble already destroyed elsewhere is only forgotten, not handed back to Emoji.
            if (!bubble.IsDestroyed)
            {
                Emoji.instance.HideEmoji(bubble);
            }
        }
    }
}
