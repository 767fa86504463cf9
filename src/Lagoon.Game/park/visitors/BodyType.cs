namespace Lagoon.Game.Park;

/// <summary>The bone of a body rig a prop hangs on.</summary>
public enum BodyType
{
    LeftHand = 0,
    RightHand = 1,
    LeftFoot = 2,
    RightFoot = 3,
    Head = 4,
    Body = 5,
    None = 6,
}
