using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// One thing to draw, in draw order. Corners are screen pixels (origin top-left, y down) of the
/// element's rectangle as seen on screen, so rotation, mirroring and scale are already applied;
/// "top" is the rectangle's own top edge. Lengths given in canvas units (<see cref="Size"/>,
/// <see cref="Border"/>, text offsets) turn into pixels along the corners' edges, which
/// <see cref="LocalToScreen"/> does. <see cref="Color"/> carries the fade groups' alpha. Draw only
/// inside <see cref="Clip"/> when <see cref="HasClip"/>.
/// </summary>
public struct DrawItem
{
    public DrawItemKind Kind;
    public Node Node;
    public int SortOrder;

    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;
    public Vector2 BottomLeft;

    /// <summary>The rectangle's size in canvas units.</summary>
    public Vector2 Size;

    /// <summary>Screen pixels per canvas unit along the rectangle's width (scales included).</summary>
    public float Scale;

    public Color Color;

    public bool HasClip;

    /// <summary>Screen-pixel clip rectangle (X, Y top-left).</summary>
    public Rect Clip;

    // Image
    public string? Sprite;
    public ImageType ImageType;
    public FillMethod FillMethod;
    public int FillOrigin;
    public float FillAmount;
    public bool FillClockwise;
    public bool FillCenter;
    public bool SlicedFill;
    public bool PreserveAspect;

    /// <summary>Nine-slice borders in canvas units (already divided by the pixels-per-unit multiplier); zero: the sprite's own.</summary>
    public Borders Border;

    // Text
    public string? Text;
    public string? Font;

    /// <summary>Font size after best fit, canvas units.</summary>
    public int FontSize;
    public TextAnchor Alignment;
    public float LineHeight;

    /// <summary>The lines of this text: <c>DrawList.Lines[FirstLine .. FirstLine + LineCount]</c>.</summary>
    public int FirstLine;
    public int LineCount;
    public Color? OutlineColor;
    public Vector2 OutlineDistance;
    public Color? ShadowColor;
    public Vector2 ShadowOffset;

    /// <summary>
    /// Set when a vertex modifier recoloured the text: the glyphs' colour at <see cref="GradientSpan"/>'s
    /// top and bottom (text frame, canvas units, y down), blended in between; the fill pass only.
    /// </summary>
    public Color? GradientTop;
    public Color? GradientBottom;
    public Vector2 GradientSpan;

    /// <summary>
    /// A point given in the rectangle's frame (canvas units from its top-left corner, x right,
    /// y down, as text line offsets are) in screen pixels.
    /// </summary>
    public readonly Vector2 LocalToScreen(Vector2 fromTopLeft)
    {
        var u = Size.X == 0f ? Vector2.Zero : (TopRight - TopLeft) / Size.X;
        var v = Size.Y == 0f ? Vector2.Zero : (BottomLeft - TopLeft) / Size.Y;
        return TopLeft + u * fromTopLeft.X + v * fromTopLeft.Y;
    }

    /// <summary>Rotation of the rectangle on screen in degrees, clockwise (screen y is down).</summary>
    public readonly float RotationDegrees
    {
        get
        {
            var d = TopRight - TopLeft;
            return MathF.Atan2(d.Y, d.X) * MathEx.Rad2Deg;
        }
    }
}
