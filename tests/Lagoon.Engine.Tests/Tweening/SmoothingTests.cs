/*
 * Steps damped smoothing for floats, vectors and angles towards fixed goals, checking the path as
 * well as the final value. The velocity is passed by reference and must be the same variable from
 * step to step, since the smoothing carries its state there. Small tolerances absorb rounding
 * error.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;

namespace Lagoon.Engine.Tests.Tweening;

public class SmoothingTests
{
    /// <summary>
    /// The last row takes steps ten times as long as its smooth time, so stability must not depend
    /// on short frames.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0.3f, 1f / 60f)]
    [InlineData(10f, -5f, 0.1f, 1f / 30f)]
    [InlineData(0f, 1f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, 0.01f, 0.1f)]
    public void FloatConvergesWithoutOvershoot(float from, float to, float smoothTime, float dt)
    {
        var value = from;
        var velocity = 0f;
        var last = value;
        for (var i = 0; i < 400; i++)
        {
            value = Smoothing.SmoothDamp(value, to, ref velocity, smoothTime, dt);
            // Moves monotonically towards the goal and never past it.
            Assert.True(MathF.Abs(to - value) <= MathF.Abs(to - last) + 1e-6f);
            // The sign flips the remaining distance for falling cases: from 10 to -5, a value of
            // -4 gives 1, while -6, past the goal, would give -1.
            Assert.True(MathF.Sign(to - from) * (to - value) >= -1e-6f);
            last = value;
        }
        Assert.Equal(to, value, 3);
    }

    [Fact]
    public void VectorConvergesWithoutOvershootAndMaxSpeedCapsTheStep()
    {
        var target = new Vector3(4f, -3f, 0f);
        var value = Vector3.Zero;
        var velocity = Vector3.Zero;
        for (var i = 0; i < 300; i++)
        {
            var next = Smoothing.SmoothDamp(value, target, ref velocity, 0.2f, 2f, 0.02f);
            Assert.True(Vector3.Distance(next, value) <= 2f * 0.02f + 1e-5f);
            // The start is the origin, so the target is also the direction of travel, and a
            // clearly negative dot product means the goal was passed.
            Assert.True(Vector3.Dot(target - next, target) >= -1e-5f);
            value = next;
        }
        Assert.Equal(0f, Vector3.Distance(value, target), 3);

        // One long step lands next to the goal, short of it.
        var v2 = Vector2.Zero;
        var flat = Smoothing.SmoothDamp(Vector2.Zero, Vector2.One, ref v2, 0.1f, 10f);
        Assert.InRange(flat.X, 0.999f, 1f);
        Assert.Equal(flat.X, flat.Y);
    }

    [Fact]
    public void AngleTakesTheShortWayAndZeroTimeStepChangesNothing()
    {
        var angle = 350f;
        var velocity = 0f;
        angle = Smoothing.SmoothDampAngle(angle, 10f, ref velocity, 0.3f, 0.05f);
        Assert.True(angle > 350f);
        for (var i = 0; i < 200; i++)
        {
            angle = Smoothing.SmoothDampAngle(angle, 10f, ref velocity, 0.3f, 0.05f);
        }
        // The result is not wrapped: 10 degrees is reached as 370, 20 up from 350.
        Assert.Equal(370f, angle, 2);

        var still = 0f;
        Assert.Equal(3f, Smoothing.SmoothDamp(3f, 9f, ref still, 0.2f, 0f));
        Assert.Equal(0f, still);
    }
}
