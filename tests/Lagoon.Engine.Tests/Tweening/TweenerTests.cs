/*
 * Follows float tweens through their life: start, delay, pause, loops, completion and kill, plus
 * the relative, from and time scale options. Each test binds a tween to a Box, whose getter
 * supplies the start value and whose setter receives the steps, then runs the host. Frames last
 * 0.125 s unless a step is passed in, so four frames are half a second and linear tweens land on
 * exact fractions. Where the order of callbacks matters, the Box's event list records it.
 */
using Lagoon.Engine.Tweening;
using static Lagoon.Engine.Tests.Tweening.TweenTestHost;

namespace Lagoon.Engine.Tests.Tweening;

public class TweenerTests
{
    /// <summary>
    /// Each pattern repeats until 1.5 s have passed, long enough to show that completion is
    /// reported once and the value then stays put.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.013f, 0.029f, 0.31f, 0.0071f })]
    [InlineData(new[] { 1f / 60f })]
    [InlineData(new[] { 0.3f, 0.1f })]
    [InlineData(new[] { 0.333f, 0.002f })]
    public void OddFrameSplitsLandExactlyOnTheEndValue(float[] pattern)
    {
        var host = Create();
        // 1.3 -> 0.2: a plain lerp at t = 1 misses 0.2 by a rounding step.
        var box = new Box { Value = 1.3f };
        var completes = 0;
        var tween = host.Context.Tweens.To(box.Get, box.Set, 0.2f, 1f).SetEase(Ease.InOutCubic).OnComplete(() => completes++);
        var played = 0.0;
        for (var i = 0; played < 1.5; i++)
        {
            var dt = pattern[i % pattern.Length];
            host.RunFrame(dt);
            played = host.Context.Time.Time;
            // Stops short of 1 s because summed float steps may fall on either side of it, leaving
            // IsPlaying unsettled there.
            if (played < 0.999)
            {
                Assert.True(tween.IsPlaying);
                // The value follows the clock, not the number of frames.
                Assert.Equal(1.3f - 1.1f * EaseFunctions.Evaluate(Ease.InOutCubic, (float)played), box.Value, 3);
            }
        }
        Assert.Equal(0.2f, box.Value);
        Assert.Equal(1, completes);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, host.Context.Tweens.ActiveCount);
    }

    [Fact]
    public void DelayHoldsTheValueAndReadsTheStartWhenItEnds()
    {
        var host = Create();
        var box = new Box();
        var tween = host.Context.Tweens.To(box.Get, box.Set, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f)
            .OnStart(() => box.Events.Add("start"));
        host.RunFrames(3);
        Assert.Empty(box.Events);
        Assert.False(tween.HasStarted);
        box.Value = 6f; // moved by someone else during the delay
        host.RunFrames(1);
        Assert.Equal(["start"], box.Events);
        // Read at 0.5 s rather than at creation, so the tween covers 6 to 10 and is at 8 half way.
        Assert.Equal(6f, tween.StartValue);
        host.RunFrames(4);
        Assert.Equal(8f, box.Value);
        host.RunFrames(4);
        Assert.Equal(10f, box.Value);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// A plain kill leaves the value where it stood at 0.5 s. With completion it jumps to the end,
    /// and OnComplete comes before OnKill.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, "kill")]
    [InlineData(true, 10f, "complete,kill")]
    public void KillWithOrWithoutCompleting(bool complete, float expected, string events)
    {
        var host = Create();
        var box = new Box();
        var tween = host.Context.Tweens.To(box.Get, box.Set, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => box.Events.Add("complete")).OnKill(() => box.Events.Add("kill"));
        host.RunFrames(4);
        tween.Kill(complete);
        host.RunFrames(8);
        Assert.Equal(expected, box.Value);
        Assert.Equal(events, string.Join(",", box.Events));
        Assert.Equal(complete, tween.IsComplete);
        Assert.True(tween.IsKilled);
        Assert.Equal(0, host.Context.Tweens.ActiveCount);
    }

    /// <summary>
    /// A Yoyo with an even number of passes ends back at the start, with an odd number at the end
    /// value; Restart finishes at the end value.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 8f)]
    [InlineData(LoopType.Restart, 2, 8f)]
    public void FiniteLoopsEndWhereTheirLastPassEnds(LoopType type, int loops, float expected)
    {
        var host = Create();
        var box = new Box();
        var tween = host.Context.Tweens.To(box.Get, box.Set, 8f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        host.RunFrames(10); // 1.25 s: a quarter into the second pass
        Assert.Equal(type == LoopType.Yoyo ? 6f : 2f, box.Value);
        host.RunFor(loops);
        Assert.Equal(expected, box.Value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void InfiniteLoopRunsUntilKilled()
    {
        var host = Create();
        var box = new Box();
        var tween = host.Context.Tweens.To(box.Get, box.Set, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        host.RunFor(30f);
        Assert.True(tween.IsPlaying);
        Assert.Equal(1, host.Context.Tweens.ActiveCount);
        // 30 s is exactly 60 passes, which puts the value at a turn. One more frame takes it to
        // mid-pass before the kill.
        host.RunFrame();
        var held = box.Value;
        tween.Kill();
        host.RunFrames(3);
        Assert.Equal(held, box.Value);
        Assert.Equal(0, host.Context.Tweens.ActiveCount);
    }

    /// <summary>
    /// Four frames are 0.5 s of unscaled time. A scale of 2 makes that 1 s for a scaled tween,
    /// which finishes, while an unscaled one stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 0.5f)]
    [InlineData(2f, false, 1f)]
    [InlineData(2f, true, 0.5f)]
    public void ScaledTweensFollowTheTimeScaleAndUnscaledOnesIgnoreIt(float timeScale, bool unscaled, float expected)
    {
        var host = Create();
        var box = new Box();
        host.Context.Time.TimeScale = timeScale;
        host.Context.Tweens.To(box.Get, box.Set, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled);
        host.RunFrames(4);
        Assert.Equal(expected, box.Value);
    }

    [Fact]
    public void PausedTweenHoldsAndResumesWhereItStopped()
    {
        var host = Create();
        var box = new Box();
        var tween = host.Context.Tweens.To(box.Get, box.Set, 1f, 1f).SetEase(Ease.Linear);
        host.RunFrames(2);
        tween.Pause();
        // The pause lasts 1.25 s, more than the tween's remaining 0.75 s, yet adds nothing to its
        // progress.
        host.RunFrames(10);
        Assert.Equal(0.25f, box.Value);
        Assert.False(tween.IsPlaying);
        tween.Play();
        host.RunFrames(2);
        Assert.Equal(0.5f, box.Value);
    }

    [Fact]
    public void RelativeAndFromTweens()
    {
        var host = Create();
        var by = new Box { Value = 3f };
        var from = new Box { Value = 3f };
        host.Context.Tweens.To(by.Get, by.Set, 5f, 1f).SetRelative();
        // From replaces the start and makes the value held at the call the goal, so the box ends
        // at 3 and not at the 0 passed to To.
        host.Context.Tweens.To(from.Get, from.Set, 0f, 1f).From(-4f);
        Assert.Equal(-4f, from.Value); // jumps at once
        host.RunFor(1f);
        Assert.Equal(8f, by.Value);
        Assert.Equal(3f, from.Value);
    }

    [Fact]
    public void NewerTweenOnTheSameValueWins()
    {
        var host = Create();
        var box = new Box();
        host.Context.Tweens.To(box.Get, box.Set, 100f, 2f).SetEase(Ease.Linear);
        host.RunFrames(2);
        host.Context.Tweens.To(box.Get, box.Set, -1f, 0.5f).SetEase(Ease.Linear);
        // At 0.75 s the older tween alone would write 37.5; the box must show the newer one's end
        // value instead.
        host.RunFrames(4);
        Assert.Equal(-1f, box.Value);
    }
}
