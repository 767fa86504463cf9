namespace Lagoon.Engine.Haptics;

/// <summary>The device's vibration motor: a short selection tick and impacts of three strengths.</summary>
public interface IHaptics
{
    void Selection();

    void Impact(HapticImpact strength);
}
