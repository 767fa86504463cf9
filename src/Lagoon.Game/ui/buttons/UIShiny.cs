using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A soft band of light that sweeps across an interface image, clipped to it, once per <see cref="Duration"/>.</summary>
public sealed class UIShiny : Behaviour
{
    private Image? band;
    private float played;

    /// <summary>Band width as a fraction of the image's width.</summary>
    public float Width { get; set; } = 0.091f;

    /// <summary>Angle of the band in degrees.</summary>
    public float Rotation { get; set; } = 140f;

    public float Softness { get; set; } = 0.01f;

    public float Brightness { get; set; } = 0.175f;

    public float Gloss { get; set; }

    public float Duration { get; set; } = 1f;

    /// <summary>Where the band is in its sweep, 0 to 1.</summary>
    public float Location => Duration <= 0f ? 0f : played % Duration / Duration;

    protected override void Update() => played += Context.Time.DeltaTime;

    protected override void LateUpdate() => Refresh();

    public void Refresh()
    {
        if (Node.GetComponent<Image>() is not { } source)
        {
            return;
        }
        var mask = EffectChild.Get(Node, EffectChild.Shine);
        mask.GetOrAddComponent<RectMask>();
        var size = source.RectTransform.Rect.Size;
        var inset = size.Y * 0.12f;
        // Kept off the rounded corners so the band never shows outside the shape.
        var maskRt = mask.GetComponent<RectTransform>()!;
        maskRt.SizeDelta = new System.Numerics.Vector2(-2f * inset, -2f * inset);
        if (band is null)
        {
            var node = new Node(Context, "Band", mask);
            node.AddComponent<RectTransform>();
            band = node.AddComponent<Image>();
            band.RaycastTarget = false;
            band.Sprite = ButtonsArt.ShineBand;
        }
        var rt = band.RectTransform;
        var width = MathF.Max(4f, Width * size.X * (1f + Softness * 20f));
        rt.SizeDelta = new System.Numerics.Vector2(width, size.Y * 2.2f);
        rt.AnchoredPosition = new System.Numerics.Vector2((Location * 1.6f - 0.8f) * size.X, 0f);
        band.Node.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, 180f - Rotation);
        band.Color = Color.White.WithAlpha(Math.Clamp(Brightness * 2f + Gloss, 0f, 1f) * source.Color.A);
    }

    protected override void OnEnable() => Node.Find(EffectChild.Shine)?.SetActive(true);

    protected override void OnDisable() => Node.Find(EffectChild.Shine)?.SetActive(false);

    protected override void OnDestroy() => EffectChild.Remove(Node, EffectChild.Shine);
}
