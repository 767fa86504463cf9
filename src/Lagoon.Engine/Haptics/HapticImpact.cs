namespace Lagoon.Engine.Haptics;

/// <summary>Strength of an impact pulse.</summary>
public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}
