using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// What a sliced fill is built from: the drawn (pixel-adjusted) rectangle, the element's own size,
/// the sprite's border and transparent margins in its pixels, its outer and inner texture
/// rectangles (min x, min y, max x, max y), pixels per unit (multiplier included) and the fill.
/// </summary>
public readonly record struct SlicedFillSource(
    Rect Drawn,
    Vector2 ElementSize,
    Borders Border,
    Borders Padding,
    Vector4 OuterUv,
    Vector4 InnerUv,
    float PixelsPerUnit,
    FillMethod FillMethod,
    float FillAmount,
    bool FillCenter,
    Color Color);
