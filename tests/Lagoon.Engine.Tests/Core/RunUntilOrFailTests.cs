/*
 * Pins the bounded wait of a headless host: a condition that stays false throws TimeoutException
 * after exactly its 5 frames, and one met after 3 frames ends the wait well short of its limit of
 * 10.
 */
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Core;

public class RunUntilOrFailTests
{
    [Fact]
    public void FailsAtTheWaitNamingWhatNeverHappenedAndStopsAsSoonAsItDoes()
    {
        using var host = new HeadlessHost();
        var e = Assert.Throws<TimeoutException>(() => host.RunUntilOrFail(() => false, 5, "the door to open"));
        Assert.Equal("Waited 5 frames for the door to open; it never happened.", e.Message);
        Assert.Equal(5, host.FramesRun);

        var start = host.FramesRun;
        host.RunUntilOrFail(() => host.FramesRun - start == 3, 10, "three frames");
        Assert.Equal(start + 3, host.FramesRun);
    }
}
