namespace Lagoon.Game.Ui;

/// <summary>An icon's place in its flight.</summary>
public enum FlyPhase
{
    Idle,
    Scattering,
    Homing,

    /// <summary>Reduced motion: the icon shows at its end point and fades out.</summary>
    Fading,
}
