/*
 * Checks how UIAnimation turns curve values into positions and alpha, and how it plays forwards
 * and backwards. The mapping tests call ValueAt and AlphaAt on a bare object, while the playing
 * tests put the component on a ButtonFixture widget and run frames of 0.02 s. Playing backwards
 * ends by switching the element off, unless the curve is refused.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class ButtonCurveTests
{
    // I = (10, 0, 0), T = (20, 0, 0): straight between, extrapolated above 1, mirrored below 0.
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 15f)]
    [InlineData(1f, 20f)]
    [InlineData(1.5f, 25f)]
    [InlineData(-0.2f, -12f)]
    [InlineData(-3f, -20f)]
    public void Curve_values_map_onto_the_two_end_values(float v, float x)
    {
        var animation = new UIAnimation { initialV3 = new Vector3(10f, 0f, 0f), targetV3 = new Vector3(20f, 0f, 0f) };
        // From 0 up the result is 10 + 10 * v, so 1.5 gives 25. Below 0 the size of v is capped at
        // 1 and the result negated: -0.2 gives -(10 + 2) = -12, and -3 gives -20, not -40.
        Assert.Equal(x, animation.ValueAt(v).X, 4);
    }

    [Theory]
    [InlineData(-0.5f, 0.2f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(2f, 1f)]
    public void Alpha_stays_between_its_ends(float v, float alpha)
    {
        var animation = new UIAnimation { initialAlpha = 0.2f, targetAlpha = 1f };
        // At 0.5 the alpha is 0.2 + 0.8 * 0.5 = 0.6; outside 0 to 1 it stops at the nearer end.
        Assert.Equal(alpha, animation.AlphaAt(v), 4);
    }

    [Fact]
    public void The_show_animation_plays_on_enable_pauses_while_stopped_and_holds_its_end()
    {
        var f = new ButtonFixture();
        var animation = f.Widget(n => n.AddComponent(new UIAnimation
        {
            animationType = AnimationType.LocalScale,
            animationCurveShow = AnimationCurve.Linear(0f, 0f, 0.4f, 1f),
            initialV3 = Vector3.Zero,
            targetV3 = Vector3.One,
        }));
        // With the 0.02 s frame Widget has already run, this makes about 0.2 s, half of the 0.4 s
        // curve.
        f.Run(0.18f);
        var halfway = animation.Node.LocalScale.X;
        Assert.InRange(halfway, 0.45f, 0.55f);

        animation.StopUI();
        f.Run(0.2f);
        Assert.Equal(halfway, animation.Node.LocalScale.X);

        animation.StarUI();
        // Runs longer than the half that is left, so the scale must stay at 1 past the curve's
        // end.
        f.Run(0.4f);
        Assert.Equal(1f, animation.Node.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(1, AnimationMoveType.Clamp, "时间过短")]
    [InlineData(2, AnimationMoveType.PingPong, "AnimationType类型不对")]
    public void The_inverted_animation_refuses_short_or_repeating_curves(int keys, AnimationMoveType move, string log)
    {
        var f = new ButtonFixture();
        // A single key gives a curve with no duration; the other curve is long enough and is
        // refused for its PingPong movement.
        var curve = keys == 1 ? new AnimationCurve(new Keyframe(0f, 1f)) : AnimationCurve.Linear(0f, 0f, 0.2f, 1f);
        var animation = f.Widget(n => n.AddComponent(new UIAnimation { enable = false, animationCurveShow = curve, animationMoveType = move }));
        animation.InvertedUIAnimation();
        f.Run(0.4f);
        Assert.True(f.Host.Logs.Contains(log));
        // A refused animation must not reach the final step that switches the element off.
        Assert.True(animation.Node.ActiveSelf);
    }

    [Fact]
    public void The_inverted_animation_plays_back_and_switches_the_element_off()
    {
        var f = new ButtonFixture();
        var animation = f.Widget(n => n.AddComponent(new UIAnimation
        {
            enable = false,
            animationType = AnimationType.LocalScale,
            animationCurveShow = AnimationCurve.Linear(0f, 0f, 0.2f, 1f),
            targetV3 = Vector3.One,
        }));
        animation.InvertedUIAnimation();
        f.Run(0.1f);
        Assert.InRange(animation.Node.LocalScale.X, 0.3f, 0.7f);
        // Brings the total to 0.3 s, beyond the 0.2 s curve.
        f.Run(0.2f);
        Assert.False(animation.Node.ActiveSelf);
    }
}
