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
        var baked = source.Sprite is null ? null : ButtonsArt.GradientOf(Context.Sprites, source.Sprite, Gradient.top, Gradient.bottom);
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

    protected override void OnEnable() => Node.Find(EffectChild.Gradient)?.SetActive(true);

    protected override void OnDisable() => Node.Find(EffectChild.Gradient)?.SetActive(false);

    protected override void OnDestroy() => EffectChild.Remove(Node, EffectChild.Gradient);
}
