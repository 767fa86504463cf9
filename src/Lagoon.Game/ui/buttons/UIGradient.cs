using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// A two-colour tint over an interface image, from <see cref="ColorGradient.top"/> to its bottom. It
/// draws the image's sprite baked in the gradient, multiplied by the image's own colour, so a
/// pressed button still darkens.
/// </summary>
public sealed class UIGradient : Behaviour
{
    private Image? overlay;
    private string? bakedFrom;
    private Color bakedTop;
    private Color bakedBottom;
    private string? bakedName;

    public ColorGradient Gradient { get; set; } = new();

    protected override void LateUpdate() => Refresh();

    public void Refresh()
    {
        if (Node.GetComponent<Image>() is not { } source)
        {
            return;
        }
        var node = EffectChild.Get(Node, EffectChild.Gradient);
        overlay ??= EffectChild.CopyOf(node, source);
        EffectChild.Match(overlay, source);
        var baked = BakedOf(source.Sprite);
        if (baked is not null)
        {
            overlay.Sprite = baked;
            overlay.Color = source.Color;
        }
        else
        {
            // A sprite with no gradient form takes the gradient's middle tone.
            overlay.Color = source.Color * Gradient.Evaluate(0.5f);
        }
    }

    // Runs every frame: the baked name is formatted again only when the sprite or the colours change.
    private string? BakedOf(string? sprite)
    {
        if (sprite is null)
        {
            return null;
        }
        if (sprite != bakedFrom || Gradient.top != bakedTop || Gradient.bottom != bakedBottom)
        {
            bakedName = ButtonsArt.GradientOf(Context.Sprites, sprite, Gradient.top, Gradient.bottom);
            (bakedFrom, bakedTop, bakedBottom) = (sprite, Gradient.top, Gradient.bottom);
        }
        return bakedName;
    }

    protected override void OnEnable() => Node.Find(EffectChild.Gradient)?.SetActive(true);

    protected override void OnDisable() => Node.Find(EffectChild.Gradient)?.SetActive(false);

    protected override void OnDestroy() => EffectChild.Remove(Node, EffectChild.Gradient);
}
