namespace Lagoon.Engine.World;

/// <summary>Which point of a world text's box sits on its node.</summary>
public enum WorldTextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
