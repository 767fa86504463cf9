using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A drop shadow for an interface image: the image's shape in one colour, offset by <see cref="EffectDistance"/>.</summary>
public sealed class UIShadow : Behaviour
{
    private Image? shadow;

    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    public Vector2 EffectDistance { get; set; } = new(1f, -1f);

    protected override void LateUpdate() => Refresh();

    /// <summary>Brings the shadow in line with the image now (it also follows every frame).</summary>
    public void Refresh()
    {
        if (Node.GetComponent<Image>() is not { } source)
        {
            return;
        }
        var node = EffectChild.Get(Node, EffectChild.Shadow);
        shadow ??= EffectChild.CopyOf(node, source);
        EffectChild.Match(shadow, source);
        shadow.Color = EffectColor with { A = EffectColor.A * source.Color.A };
        var rt = node.GetComponent<RectTransform>()!;
        rt.AnchoredPosition = EffectDistance;
    }

    protected override void OnEnable() => SetChildActive(true);

    protected override void OnDisable() => SetChildActive(false);

    protected override void OnDestroy() => EffectChild.Remove(Node, EffectChild.Shadow);

    private void SetChildActive(bool on) => Node.Find(EffectChild.Shadow)?.SetActive(on);
}
