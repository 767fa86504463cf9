using Lagoon.Engine.Core;

namespace Lagoon.Engine.Art;

/// <summary>
/// One shape of a sprite, drawn over the layers before it: a soft shadow under it, its fill, then
/// an outline centred on its edge. Widths, offsets and blur are fractions of the sprite's shorter side.
/// </summary>
public sealed record ArtLayer(ArtShape Shape)
{
    public ArtPaint? Fill { get; init; }

    public Color OutlineColor { get; init; } = Color.Clear;

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;

    public float ShadowOffsetX { get; init; }

    public float ShadowOffsetY { get; init; }

    public float ShadowBlur { get; init; }

    public float Opacity { get; init; } = 1f;
}
