using System.Numerics;

namespace Lagoon.Engine.World;

/// <summary>
/// A flat figure in its node's local x-y plane (or facing the camera with <see cref="Billboard"/>):
/// a rectangle, rounded rectangle or circle of <see cref="Size"/> around <see cref="Pivot"/>, a line
/// from <see cref="LineStart"/> to <see cref="LineEnd"/>, or a polygon through <see cref="Points"/>.
/// Lengths are world units before the node's scale.
/// </summary>
public sealed partial class ShapeRenderer : WorldRenderer
{
    private Vector2[] points = Array.Empty<Vector2>();

    public ShapeKind Shape { get; set; } = ShapeKind.Rectangle;

    /// <summary>Width and height of rectangles; a circle's diameter on each axis.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>(0, 0) puts the node on the bottom-left of the box, (1, 1) on its top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>False draws the outline only, <see cref="LineWidth"/> wide.</summary>
    public bool Filled { get; set; } = true;

    /// <summary>Width of lines and outlines in world units.</summary>
    public float LineWidth { get; set; } = 0.1f;

    public float CornerRadius { get; set; } = 0.2f;

    public Vector2 LineStart { get; set; }

    public Vector2 LineEnd { get; set; } = Vector2.UnitX;

    /// <summary>Corners of the polygon in local space, in order (filled as a fan from the first).</summary>
    public Vector2[] Points
    {
        get => points;
        set => points = value ?? Array.Empty<Vector2>();
    }

    public bool Billboard { get; set; }

    /// <summary>A circle of <paramref name="radius"/> around the node.</summary>
    public void SetCircle(float radius)
    {
        Shape = ShapeKind.Circle;
        Size = new Vector2(2f * radius);
        Pivot = new Vector2(0.5f, 0.5f);
    }

    protected internal override void OnCloned(Core.CloneMap map)
    {
        base.OnCloned(map);
        points = (Vector2[])points.Clone();
    }
}
