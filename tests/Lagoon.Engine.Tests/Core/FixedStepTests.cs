using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Core;

public class FixedStepTests
{
    private sealed class StepCounter : Behaviour
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    [Theory]
    [InlineData(0.02f, 1f, 50, 50)]    // one step per 0.02 s frame
    [InlineData(0.01f, 1f, 100, 50)]   // short frames: a step every other frame
    [InlineData(0.1f, 1f, 10, 50)]     // long frames: five steps each
    [InlineData(1f / 60f, 1f, 60, 50)] // a second of 60 Hz frames
    [InlineData(1f / 60f, 2f, 60, 100)] // time scale 2: twice the steps per real second
    [InlineData(1f / 60f, 0.5f, 60, 25)]
    [InlineData(1f / 60f, 0f, 60, 0)]
    public void FixedStepsFollowScaledTime(float frame, float scale, int frames, int expectedSteps)
    {
        var host = new HeadlessHost();
        host.Context.Time.TimeScale = scale;
        var counter = new Node("c").AddComponent<StepCounter>();
        host.RunFrames(frames, frame);
        Assert.Equal(expectedSteps, counter.Steps);
    }

    [Fact]
    public void AHitchIsCappedSoItCannotFloodFixedSteps()
    {
        var host = new HeadlessHost();
        var counter = new Node("c").AddComponent<StepCounter>();
        host.RunFrame(5f);
        Assert.Equal(16, counter.Steps); // 1/3 s of game time at most
        Assert.Equal(5.0, host.Context.Time.RealtimeSinceStartup, 6);
    }

    [Fact]
    public void AHitchAtTenTimesSpeedOwesNoMoreStepsThanAFullFrameAtNormalSpeedAndLeavesNoDebt()
    {
        var host = new HeadlessHost();
        host.Context.Time.TimeScale = 10f;
        var counter = new Node("c").AddComponent<StepCounter>();

        host.RunFrame(1f); // 3.33 s of game time: 166 steps without the cap
        Assert.Equal(17, counter.Steps);
        Assert.Equal(149, host.Context.Time.DroppedFixedSteps);

        host.RunFrame(0.02f); // the next frame owes only its own 0.2 s
        Assert.Equal(27, counter.Steps);
    }
}
