/*
 * Drives BtnAni with pointer events, direct presses and stepped time, then checks the colour,
 * scale, position and shadow it leaves behind. Each test builds its button through
 * ButtonFixture.Widget and sets the Button's own Transition to None, so that the changes measured
 * come from BtnAni. Time moves only when Run is called, which lets a test look at an animation
 * halfway through and again at its end.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class ButtonPressTests
{
    [Fact]
    public void A_scale_button_darkens_to_200_of_255_and_shrinks_while_held()
    {
        var f = new ButtonFixture();
        var ani = f.Widget(n =>
        {
            n.AddComponent<Button>().Transition = SelectionTransition.None;
            return n.AddComponent<BtnAni>();
        });
        var image = ani.Node.GetComponent<Image>()!;
        f.Run(0.1f);

        f.Host.PointerDown(ButtonFixture.Centre);
        // The resting colour (1, 0.5, 0.25) is multiplied by 200/255, about 0.784, which gives
        // roughly (0.784, 0.392, 0.196). No time has run since the press, so the tint has to be
        // immediate.
        Assert.Equal(new Color(200f / 255f, 0.5f * 200f / 255f, 0.25f * 200f / 255f), image.Color, ColorComparer.Instance);
        Assert.True(image.RaycastPadding.Left < 0f);
        f.Run(0.04f);
        // After 0.04 s the scale is still on its way from 1 to 0.9; the next 0.06 s completes the
        // 0.1 s shrink.
        Assert.InRange(ani.Node.LocalScale.X, 0.91f, 0.99f);
        f.Run(0.06f);
        Assert.Equal(0.9f, ani.Node.LocalScale.X, 4);

        f.Host.PointerUp(ButtonFixture.Centre);
        f.Run(0.1f);
        Assert.Equal(new Color(1f, 0.5f, 0.25f), image.Color);
        Assert.Equal(1f, ani.Node.LocalScale.X, 4);
        Assert.Equal(Borders.Zero, image.RaycastPadding);
    }

    [Fact]
    public void A_press_down_button_sinks_onto_its_shadow_and_rises_again()
    {
        var f = new ButtonFixture();
        var (ani, shadow) = f.Widget(n =>
        {
            n.AddComponent<Button>().Transition = SelectionTransition.None;
            // The shadow's offset sets how far the button sinks: it moves down by 8 while the
            // offset shrinks to zero, and both are restored on release.
            var s = n.AddComponent(new UIShadow { EffectDistance = new Vector2(0f, -8f) });
            return (n.AddComponent(new BtnAni { type = ButtonAnimationType.PressDown }), s);
        });
        var rt = ani.Node.GetComponent<RectTransform>()!;
        f.Run(0.1f);
        var rest = rt.AnchoredPosition.Y;

        f.Host.PointerDown(ButtonFixture.Centre);
        f.Run(0.12f);
        Assert.Equal(rest - 8f, rt.AnchoredPosition.Y, 3);
        Assert.Equal(Vector2.Zero, shadow.EffectDistance);

        f.Host.PointerUp(ButtonFixture.Centre);
        f.Run(0.12f);
        Assert.Equal(rest, rt.AnchoredPosition.Y, 3);
        Assert.Equal(new Vector2(0f, -8f), shadow.EffectDistance);
    }

    [Fact]
    public void Clicks_during_a_click_animation_are_ignored()
    {
        var f = new ButtonFixture();
        var clicks = 0;
        var ani = f.Widget(n =>
        {
            n.AddComponent<Button>().Transition = SelectionTransition.None;
            // With isPressing false the animation runs from the click rather than from holding,
            // and callBack counts the clicks that were accepted.
            return n.AddComponent(new BtnAni { isPressing = false, callBack = () => clicks++ });
        });
        var button = ani.Node.GetComponent<Button>()!;

        button.Press();
        f.Run(0.06f);
        // Only 0.06 s have passed and the scale is still below 1, so this press lands inside the
        // running animation and must not reach callBack.
        button.Press();
        Assert.Equal(1, clicks);
        Assert.True(ani.Node.LocalScale.X < 1f);

        // At 0.2 s in total the animation has ended and isOnBtn is cleared, so the next press
        // counts again.
        f.Run(0.14f);
        Assert.False(ani.isOnBtn);
        Assert.Equal(1f, ani.Node.LocalScale.X, 4);
        button.Press();
        Assert.Equal(2, clicks);
    }

    private sealed class ColorComparer : IEqualityComparer<Color>
    {
        public static readonly ColorComparer Instance = new();

        public bool Equals(Color a, Color b) =>
            MathF.Abs(a.R - b.R) < 1e-4f && MathF.Abs(a.G - b.G) < 1e-4f && MathF.Abs(a.B - b.B) < 1e-4f && MathF.Abs(a.A - b.A) < 1e-4f;

        /// <summary>
        /// Colours within the tolerance can differ in their bits, so a constant hash is what keeps
        /// equal colours on equal hash codes.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}
