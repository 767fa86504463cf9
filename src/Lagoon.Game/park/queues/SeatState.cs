/*
 * A queue place goes from Idle to Going when assigned, Using on arrival, and Idle when cleared.
 */
namespace Lagoon.Game.Park;

public enum SeatState
{
    Nothing = 0,
    Idle = 1,
    Going = 2,
    Using = 3,
}
