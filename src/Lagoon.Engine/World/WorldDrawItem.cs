using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>
/// One thing to draw for one camera, in screen pixels (top-left origin, y down). The quad corners
/// already carry position, rotation, scale, billboarding and flips: the texture's top-left texel
/// goes to <see cref="TopLeft"/>, its top-right to <see cref="TopRight"/>, and so on, so a renderer
/// maps uv (0,0), (1,0), (1,1), (0,1) to the four corners in that order and never looks back at the node.
/// </summary>
public struct WorldDrawItem
{
    public WorldDrawKind Kind { get; internal set; }

    public Vector2 TopLeft { get; internal set; }

    public Vector2 TopRight { get; internal set; }

    public Vector2 BottomRight { get; internal set; }

    public Vector2 BottomLeft { get; internal set; }

    /// <summary>The node's own position on screen (text is aligned around it).</summary>
    public Vector2 Anchor { get; internal set; }

    /// <summary>Distance in front of the camera; larger is farther and drawn first within one sorting order.</summary>
    public float Depth { get; internal set; }

    public int SortingLayer { get; internal set; }

    public int SortingOrder { get; internal set; }

    /// <summary>Tint or fill colour, straight alpha.</summary>
    public Color Color { get; internal set; }

    /// <summary>Sprite to texture a <see cref="WorldDrawKind.Sprite"/> quad with; null or empty fills it with the colour.</summary>
    public string? SpriteName { get; internal set; }

    /// <summary>False: draw only the outline, <see cref="LineWidth"/> pixels wide.</summary>
    public bool Filled { get; internal set; }

    public float LineWidth { get; internal set; }

    public float CornerRadius { get; internal set; }

    /// <summary>True when the quad faces the camera; false when it lies in its node's plane.</summary>
    public bool Billboard { get; internal set; }

    /// <summary>First of this item's points in <see cref="WorldDrawList.Points"/> (lines and polygons).</summary>
    public int PointStart { get; internal set; }

    public int PointCount { get; internal set; }

    public string? Text { get; internal set; }

    /// <summary>Text height in pixels.</summary>
    public float FontSize { get; internal set; }

    public WorldTextAlignment Alignment { get; internal set; }

    public Color OutlineColor { get; internal set; }

    /// <summary>Text outline width in pixels; 0 for none.</summary>
    public float OutlineWidth { get; internal set; }

    /// <summary>The component that produced the item (a particle's is its emitter).</summary>
    public WorldRenderer Source { get; internal set; }

    internal int sequence;
}
