/*
 * Evaluates keyframe curves at chosen times and compares the results with values worked out by
 * hand. Wrap modes are tested on a straight ramp from the private helper, so an expected number is
 * five times the wrapped time. Further tests cover the cubic between keys, key ordering, curves
 * with fewer than two keys, and a curve used as the ease of a tween on a headless host.
 */
using Lagoon.Engine.Tweening;

namespace Lagoon.Engine.Tests.Tweening;

public class AnimationCurveTests
{
    /// <summary>A ramp 0 -> 10 over 0..2 with matching tangents, so its Hermite form is the straight line.</summary>
    private static AnimationCurve Ramp(CurveWrapMode pre, CurveWrapMode post)
    {
        var curve = AnimationCurve.Linear(0f, 0f, 2f, 10f);
        curve.PreWrapMode = pre;
        curve.PostWrapMode = post;
        return curve;
    }

    /// <summary>
    /// The span is 2 long. At 2.5, Loop reads time 0.5 (value 2.5) and PingPong the mirrored 1.5
    /// (7.5); at -0.5, Loop reads 1.5 and PingPong 0.5.
    /// </summary>
    [Theory]
    [InlineData(CurveWrapMode.Clamp, 1f, 5f)]
    [InlineData(CurveWrapMode.Clamp, 2.5f, 10f)]
    [InlineData(CurveWrapMode.Clamp, -1f, 0f)]
    [InlineData(CurveWrapMode.Loop, 2.5f, 2.5f)]
    [InlineData(CurveWrapMode.Loop, 5f, 5f)]
    [InlineData(CurveWrapMode.Loop, -0.5f, 7.5f)]
    [InlineData(CurveWrapMode.PingPong, 2.5f, 7.5f)]
    [InlineData(CurveWrapMode.PingPong, 4.5f, 2.5f)]
    [InlineData(CurveWrapMode.PingPong, -0.5f, 2.5f)]
    public void WrapModesReadOutsideTheKeyedSpan(CurveWrapMode mode, float time, float expected)
    {
        Assert.Equal(expected, Ramp(mode, mode).Evaluate(time), 4);
    }

    [Fact]
    public void PreAndPostWrapModesAreIndependent()
    {
        var curve = Ramp(CurveWrapMode.Clamp, CurveWrapMode.Loop);
        Assert.Equal(0f, curve.Evaluate(-0.5f), 4);
        Assert.Equal(2.5f, curve.Evaluate(2.5f), 4);
    }

    /// <summary>
    /// Flat tangents give 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void EaseInOutIsTheFlatEndedCubic(float time, float expected)
    {
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 5);
    }

    [Fact]
    public void HermiteUsesBothTangentsAndStepsOnAnInfiniteOne()
    {
        // Out tangent 4 leaving (0, 0), in tangent 0 arriving at (1, 1): h10 * 4 at s = 0.5 adds 0.5.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 1f, 0f, 0f));
        // The second key's value contributes its own 0.5 at the midpoint, so the sum is 1.
        Assert.Equal(1f, curve.Evaluate(0.5f), 5);
        var stepped = new AnimationCurve(new Keyframe(0f, 2f, 0f, float.PositiveInfinity), new Keyframe(1f, 7f));
        Assert.Equal(2f, stepped.Evaluate(0.99f));
        Assert.Equal(7f, stepped.Evaluate(1f));
    }

    [Fact]
    public void KeysStayInTimeOrderAndSmallCurvesAreConstant()
    {
        var curve = new AnimationCurve(new Keyframe(1f, 10f), new Keyframe(0f, 0f));
        curve.AddKey(0.5f, 20f);
        Assert.Equal([0f, 0.5f, 1f], curve.Keys.Select(k => k.Time));
        Assert.Equal(20f, curve.Evaluate(0.5f));
        // With no keys the result is 0; one key gives its value even far before its time.
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1f, 4f)).Evaluate(-9f));
    }

    [Fact]
    public void CurveCanEaseATween()
    {
        var host = TweenTestHost.Create();
        var box = new TweenTestHost.Box();
        // Keyed over 0..2: the tween reads it across that span, ending back at 0 (a punch).
        var punch = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 0f));
        host.Context.Tweens.To(box.Get, box.Set, 8f, 1f).SetEase(punch);
        // Four frames are 0.5 s, half the tween, which maps to curve time 1 and its peak: 8 * 1.
        host.RunFrames(4);
        Assert.Equal(8f, box.Value, 4);
        host.RunFor(1f);
        Assert.Equal(0f, box.Value);
    }
}
