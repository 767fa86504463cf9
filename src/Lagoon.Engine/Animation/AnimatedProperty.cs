namespace Lagoon.Engine.Animation;

/// <summary>What a clip curve drives on its bound node (local space; angles in degrees).</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>All three scale axes together.</summary>
    Scale,

    /// <summary>Alpha of the colour of the node's sprite, shape or world text.</summary>
    ColorAlpha,
}
