/*
 * Feeds DiveRecord by hand with steps of time and depth, then checks what it kept. Begin comes
 * first, Sample moves the clock on, Catch is stamped with the time reached so far, and End closes
 * the curve. One test covers the depth curve of short and long dives, the other the limit on
 * stored catches.
 */
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class DiveRecordTests
{
    // A short dive keeps every tenth of a second; a long one thins out and still spans the whole dive.
    [Theory]
    [InlineData(5f)]
    [InlineData(90f)]
    public void ARecordSpansTheWholeDiveInItsBufferWithTheExactDeepestPoint(float seconds)
    {
        var dive = new DiveRecord();
        dive.Begin(protectDepth: 30f, maxDepth: 200f);
        var frames = (int)(seconds * 60f);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            // Down past the maximum (clamped) and back up.
            dive.Sample(1f / 60f, 260f * (1f - MathF.Abs(2f * t - 1f)));
        }
        dive.End();

        Assert.InRange(dive.SampleCount, 10, DiveRecord.SampleCapacity);
        Assert.Equal((0f, 0f), (dive.SampleTime(0), dive.SampleDepth(0)));
        Assert.Equal((dive.Length, 0f), (dive.SampleTime(dive.SampleCount - 1), dive.SampleDepth(dive.SampleCount - 1)));
        Assert.Equal(seconds, dive.Length, 1);
        for (var i = 1; i < dive.SampleCount; i++)
        {
            Assert.True(dive.SampleTime(i) > dive.SampleTime(i - 1));
            Assert.InRange(dive.SampleDepth(i), 0f, 200f);
        }
        Assert.Equal(200f, dive.DeepestDepth);
        // The path peaks at 260 halfway, so it meets the 200 limit at 200 / 260 / 2 = 0.385 of the
        // dive; the first arrival counts, not the turn at 0.5.
        Assert.InRange(dive.DeepestTime, seconds * 0.38f, seconds * 0.39f);
    }

    [Fact]
    public void CatchesPastTheBufferAreLeftOutAndEachKeepsItsTimeAndDepth()
    {
        var dive = new DiveRecord();
        dive.Begin(10f, 60f);
        for (var i = 0; i < DiveRecord.CatchCapacity + 5; i++)
        {
            dive.Sample(0.1f, 20f);
            dive.Catch(i + 1, i < 3 ? 80f : 20f);
        }

        Assert.Equal(DiveRecord.CatchCapacity, dive.CatchCount);
        // The first three catches are given at 80 and must be cut to the dive's maximum of 60.
        Assert.Equal((1, 60f), (dive.CatchSpecies(0), dive.CatchDepth(0)));
        // Catch 3 comes after four samples of 0.1 s, hence 0.4.
        Assert.Equal(0.4f, dive.CatchTime(3), 3);
    }
}
