namespace Lagoon.Engine.World;

/// <summary>What a camera does to the target before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Fill the view with <see cref="Camera.BackgroundColor"/>.</summary>
    SolidColor,

    /// <summary>Keep what earlier cameras drew; only the depth is reset.</summary>
    DepthOnly,

    /// <summary>Clear nothing.</summary>
    Nothing,
}
