/*
 * Decides which per-kind list CarManager files a vehicle in.
 */
namespace Lagoon.Game.Park;

public enum CarType
{
    Car = 0,
    Bus = 1,
    Boat = 2,
}
