using Lagoon.Engine.Logging;

namespace Lagoon.Engine.UI;

/// <summary>
/// A sprite (by name) tinted with a colour, drawn simple, nine-sliced or filled. Without a sprite
/// it is a plain rectangle of its colour.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public string? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>
    /// Where filling starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial90:
    /// 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right. Radial180 and Radial360: 0 bottom,
    /// 1 left, 2 top, 3 right.
    /// </summary>
    public int FillOrigin { get; set; }

    /// <summary>0..1 of the sprite drawn when <see cref="Type"/> is filled.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Whether the centre cell of a nine-slice is drawn.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Nine-slice borders in sprite pixels; zero means the sprite's own borders.</summary>
    public Borders Border { get; set; }

    /// <summary>Divides the borders: 2 draws them at half size.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Fits the sprite inside the rectangle keeping its aspect (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// A horizontal or vertical fill of a nine-slice sprite that cuts the far border instead of
    /// squashing it; the renderer keeps the near border whole and grows from the left or bottom.
    /// </summary>
    public bool SlicedFill { get; set; }

    /// <summary>Sets the rectangle to the sprite's native size (and takes its borders when none are set).</summary>
    public bool SetNativeSize(ISpriteSizeSource? sizes = null)
    {
        sizes ??= Context.UI.SpriteSizes;
        if (Sprite is null || sizes is null || !sizes.TryGetSprite(Sprite, out var size, out var border))
        {
            Context.Logger.Write(LogLevel.Warning, $"SetNativeSize: no size known for sprite '{Sprite}' on '{Node.GetPath()}'.");
            return false;
        }
        RectTransform.SetSize(size);
        if (Border.IsZero)
        {
            Border = border;
        }
        return true;
    }
}
