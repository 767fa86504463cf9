using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// The shapes a park world is drawn with. Ground pieces lie flat in sorting layer 0 in the order of
/// <see cref="ParkDrawOrder"/>; standing pieces (trees, umbrellas, buildings) are in
/// <see cref="StandingLayer"/> and sort by depth with the figures walking among them.
/// </summary>
public static partial class ParkWorldArt
{
    /// <summary>Sorting layer of everything that stands up from the ground, figures included.</summary>
    public const int StandingLayer = 1;

    /// <summary>
    /// How far up the screen a point rises per unit of height: the park is drawn as if seen from a
    /// little to the south, so standing things show their fronts while the camera looks straight down.
    /// </summary>
    public const float Oblique = 0.35f;

    // Flat shapes lie in their node's x-y plane; a quarter turn about x maps local y onto world z.
    private static readonly Quaternion onGround = MathEx.Euler(90f, 0f, 0f);

    /// <summary>A flat polygon through ground points (x, z), filled as a fan from its centre so concave shapes that are star-shaped about it draw right.</summary>
    public static ShapeRenderer Ground(Node parent, string name, ReadOnlySpan<Vector2> outline, Color color, int order, float height = 0f, int layer = 0)
    {
        var centre = Vector2.Zero;
        foreach (var p in outline)
        {
            centre += p;
        }
        centre /= outline.Length;
        var points = new Vector2[outline.Length + 2];
        points[0] = Vector2.Zero;
        for (var i = 0; i < outline.Length; i++)
        {
            points[i + 1] = outline[i] - centre;
        }
        points[^1] = points[1];
        var shape = Flat(parent, name, new Vector3(centre.X, height, centre.Y), color, order, layer);
        shape.Shape = ShapeKind.Polygon;
        shape.Points = points;
        return shape;
    }

    /// <summary>A flat disc or ellipse on the ground.</summary>
    public static ShapeRenderer Disc(Node parent, string name, Vector2 at, Vector2 size, Color color, int order, float height = 0f, int layer = 0)
    {
        var shape = Flat(parent, name, new Vector3(at.X, height, at.Y), color, order, layer);
        shape.Shape = ShapeKind.Circle;
        shape.Size = size;
        return shape;
    }

    /// <summary>A flat axis-aligned rounded box on the ground.</summary>
    public static ShapeRenderer Box(Node parent, string name, Vector2 at, Vector2 size, Color color, int order, float radius = 0f, float height = 0f, int layer = 0)
    {
        var shape = Flat(parent, name, new Vector3(at.X, height, at.Y), color, order, layer);
        shape.Shape = radius > 0f ? ShapeKind.RoundedRectangle : ShapeKind.Rectangle;
        shape.Size = size;
        shape.CornerRadius = radius;
        return shape;
    }

    /// <summary>A band between two ground points, drawn as a quad.</summary>
    public static ShapeRenderer Band(Node parent, string name, Vector2 a, Vector2 b, float width, Color color, int order, float height = 0f, int layer = 0) =>
        Ground(parent, name, ParkShapes.Band(a, b, width), color, order, height, layer);

    /// <summary>A post standing from the ground up to <paramref name="height"/>, drawn as its front face.</summary>
    public static ShapeRenderer Post(Node parent, string name, Vector2 at, float height, float width, Color color)
    {
        var top = at + new Vector2(0f, height * Oblique);
        var shape = Flat(parent, name, new Vector3((at.X + top.X) * 0.5f, height * 0.5f, 0f), color, 0, StandingLayer);
        shape.Node.LocalPosition = new Vector3((at.X + top.X) * 0.5f, height * 0.5f, (at.Y + top.Y) * 0.5f);
        shape.Shape = ShapeKind.Rectangle;
        shape.Size = new Vector2(width, MathF.Max(0.01f, height * Oblique));
        return shape;
    }

    private static ShapeRenderer Flat(Node parent, string name, Vector3 position, Color color, int order, int layer)
    {
        position.Z += position.Y * Oblique;
        var node = new Node(name, parent) { LocalPosition = position, LocalRotation = onGround };
        var shape = node.AddComponent<ShapeRenderer>();
        shape.Color = color;
        shape.SortingLayer = layer;
        shape.SortingOrder = order;
        return shape;
    }
}
