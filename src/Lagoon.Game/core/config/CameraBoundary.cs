using System.Numerics;

namespace Lagoon.Game.Core;

/// <summary>Zoom limits and movement ranges of a world's camera.</summary>
public sealed class CameraBoundary
{
    public float minSize = 20f;
    public float maxSize = 30f;
    public float startSize = 20f;

    /// <summary>Range at full zoom-out: (right min, right max, up min, up max).</summary>
    public Vector4 minBoundary;

    /// <summary>Range at full zoom-in: (right min, right max, up min, up max).</summary>
    public Vector4 maxBoundary;

    /// <summary>Start of the camera root on the ground plane (x, z).</summary>
    public Vector2 CameraStartPosition = new(-20f, -6.8f);
}
