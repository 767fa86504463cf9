namespace Lagoon.Engine.World;

/// <summary>The figure a <see cref="ShapeRenderer"/> draws.</summary>
public enum ShapeKind
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Line,
    Polygon,
}
