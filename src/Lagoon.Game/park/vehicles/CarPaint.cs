using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>One body material: a named paint that tints the body pieces of its slot.</summary>
public sealed class CarPaint
{
    public CarPaint(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    public Color Color { get; }

    public override string ToString() => Name;
}
