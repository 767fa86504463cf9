using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// An image that fills horizontally or vertically without squashing its nine-slice borders: the
/// far border is cut, not squeezed, and filling grows from the left or bottom.
/// </summary>
public sealed partial class ExtendImage : Behaviour
{
    public bool m_SlicedClipMode;

    /// <summary>Position stops (x, y) 0..3 of the mesh being built.</summary>
    public readonly Vector2[] s_VertScratch = new Vector2[4];

    /// <summary>Texture stops (u, v) 0..3 of the mesh being built.</summary>
    public readonly Vector2[] s_UVScratch = new Vector2[4];

    public Image? Image => Node.GetComponent<Image>();

    /// <summary>The special path needs a filled image in clip mode, a linear fill and a sprite with a border.</summary>
    public static bool UsesSlicedFill(ImageType type, bool slicedClipMode, FillMethod method, Borders spriteBorder) =>
        type == ImageType.Filled && slicedClipMode && (method is FillMethod.Horizontal or FillMethod.Vertical) && !spriteBorder.IsZero;

    // The engine image carries the mode to the renderer, which cuts the far border from the draw list.
    protected override void LateUpdate()
    {
        if (Image is { } image)
        {
            image.SlicedFill = m_SlicedClipMode;
        }
    }
}
