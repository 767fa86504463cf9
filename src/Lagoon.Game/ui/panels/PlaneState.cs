namespace Lagoon.Game.Ui;

/// <summary>Load state of a panel name; only Loading, Using and Unload are ever assigned.</summary>
public enum PlaneState
{
    Nothing = 0,
    Notload = 1,
    Loading = 2,
    Using = 3,
    Unload = 4,
}
