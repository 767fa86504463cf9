namespace Lagoon.Game.Fishing;

/// <summary>A gear-drop bracket: from <see cref="value"/> drop points, a chance in 1/10000 of minValue..maxValue gear.</summary>
public sealed class ValueDrop
{
    public int id;
    public int value;
    public int ratio;
    public int minValue;
    public int maxValue;
}
