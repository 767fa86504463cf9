namespace Lagoon.Game.Ui;

/// <summary>An icon's place in its flight.</summary>
public enum FlyPhase
{
    Idle,
    Scattering,
    Homing,
}
