namespace Lagoon.Engine.World;

/// <summary>What a <see cref="WorldDrawItem"/> asks the renderer to draw.</summary>
public enum WorldDrawKind
{
    /// <summary>A textured quad; with no sprite name, the quad filled with the colour.</summary>
    Sprite,

    /// <summary>The quad, filled or outlined.</summary>
    Rectangle,

    /// <summary>The quad with rounded corners of <see cref="WorldDrawItem.CornerRadius"/> pixels.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inscribed in the quad (a circle on a tilted ground shows as an ellipse).</summary>
    Circle,

    /// <summary>A segment between the two points in <see cref="WorldDrawList.Points"/>, <see cref="WorldDrawItem.LineWidth"/> pixels wide.</summary>
    Line,

    /// <summary>A closed polygon through the points in <see cref="WorldDrawList.Points"/>; filled as a fan from its first point.</summary>
    Polygon,

    /// <summary>A string at <see cref="WorldDrawItem.Anchor"/>, aligned by <see cref="WorldDrawItem.Alignment"/>.</summary>
    Text,
}
