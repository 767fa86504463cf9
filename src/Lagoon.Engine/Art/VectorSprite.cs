using Lagoon.Engine.Core;

namespace Lagoon.Engine.Art;

/// <summary>
/// A sprite drawn from vector layers in a unit box, baked once at <see cref="Width"/> x
/// <see cref="Height"/> pixels. <see cref="Border"/> gives the nine-slice insets in pixels
/// (left, top, right, bottom) for sprites that stretch, such as buttons and panels.
/// </summary>
public sealed class VectorSprite
{
    private readonly List<ArtLayer> layers = new();

    public VectorSprite(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > 2048 || height > 2048)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Sprite size {width} x {height} is outside 1..2048.");
        }
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public IReadOnlyList<ArtLayer> Layers => layers;

    public SliceBorder Border { get; private set; }

    public VectorSprite Add(ArtLayer layer)
    {
        layers.Add(layer);
        return this;
    }

    public VectorSprite Add(ArtShape shape, ArtPaint fill) => Add(new ArtLayer(shape) { Fill = fill });

    /// <summary>A shape with a fill, a centred outline and a soft drop shadow in one call.</summary>
    public VectorSprite Add(ArtShape shape, ArtPaint? fill, Color outline, float outlineWidth, Color? shadow = null, float shadowY = 0.03f, float blur = 0.04f) =>
        Add(new ArtLayer(shape)
        {
            Fill = fill,
            OutlineColor = outline,
            OutlineWidth = outlineWidth,
            ShadowColor = shadow ?? Color.Clear,
            ShadowOffsetY = shadowY,
            ShadowBlur = blur,
        });

    public VectorSprite Sliced(int left, int top, int right, int bottom)
    {
        Border = new SliceBorder(left, top, right, bottom);
        return this;
    }

    public VectorSprite Sliced(int all) => Sliced(all, all, all, all);
}
