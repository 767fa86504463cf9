namespace Lagoon.Engine.Haptics;

/// <summary>Haptics for machines without a motor (the desktop): every pulse is dropped.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Selection()
    {
    }

    public void Impact(HapticImpact strength)
    {
    }
}
