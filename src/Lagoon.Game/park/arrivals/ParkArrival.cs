using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>One vehicle bringing visitors: where it stands, who it brought and who is back.</summary>
public sealed class ParkArrival
{
    public ParkArrival(Car car, int seats)
    {
        this.car = car;
        passengers = new List<Character>(seats);
    }

    public readonly Car car;

    /// <summary>Visitors it brought; they stay listed until they board again.</summary>
    public readonly List<Character> passengers;

    public ParkArrivalState state;

    /// <summary>The bay it took, or -1.</summary>
    public int bay = -1;

    public int brought;

    public int back;

    /// <summary>Passengers in the vehicle still to step out.</summary>
    public int toUnload;

    /// <summary>Visitors walking between the vehicle and the gate, either way.</summary>
    public int onFoot;

    public float untilNextOut;

    /// <summary>Seconds since it stopped.</summary>
    public float waited;

    /// <summary>Where its passengers step out, and their walk from there to the gate.</summary>
    public Vector3 door;

    public Vector3[] walk = Array.Empty<Vector3>();

    public Vector3[] walkBack = Array.Empty<Vector3>();

    public CarType Kind => car.carType;

    /// <summary>Sets where the passengers step out and their walk to the gate; the walk back ends at the door.</summary>
    public void SetWalk(Vector3 stepOut, Vector3[] toGate)
    {
        door = stepOut;
        walk = toGate;
        walkBack = new Vector3[toGate.Length + 1];
        for (var i = 0; i < toGate.Length; i++)
        {
            walkBack[i] = toGate[toGate.Length - 1 - i];
        }
        walkBack[^1] = stepOut;
    }
}
