namespace Lagoon.Game.Park;

/// <summary>One body model: its name, kind and the paints of its body and roof slots.</summary>
public sealed record ParkVehicleLook(string Name, CarType Kind, string Body, string Roof)
{
    public static readonly ParkVehicleLook[] Cars =
    [
        new("car_0", CarType.Car, "cherry", "cream"),
        new("car_1", CarType.Car, "ocean", "sky"),
        new("car_2", CarType.Car, "sunny", "cream"),
        new("car_3", CarType.Car, "mint", "sky"),
    ];

    public static readonly ParkVehicleLook[] Buses =
    [
        new("bus_0", CarType.Bus, "tangerine", "cream"),
        new("bus_1", CarType.Bus, "lime", "sky"),
    ];
}
