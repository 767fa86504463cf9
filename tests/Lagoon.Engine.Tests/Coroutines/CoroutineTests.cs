/*
 * Pins how coroutines started on a Behaviour advance with the frames of a headless host. Setup
 * supplies a fresh host and an owner component; the iterators write to a log while the test steps
 * frames by hand, so the log's order and length show how far each routine has got. Time comes from
 * the frame length passed to the host, not from a wall clock, which is why waits can be checked as
 * frame counts.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Coroutines;

public class CoroutineTests
{
    private sealed class Owner : Behaviour
    {
    }

    private static (HeadlessHost Host, Owner Owner) Setup(float frame = 0.1f)
    {
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = frame });
        var owner = new Node("owner").AddComponent<Owner>();
        // The zero-length frame takes the new node through the engine once without using up any of
        // the time the tests count afterwards.
        host.RunFrame(0f);
        return (host, owner);
    }

    /// <summary>
    /// One log entry means the routine is still waiting, two mean that the wait has ended.
    /// </summary>
    private static IEnumerator Steps(List<string> log, object? wait)
    {
        log.Add("before");
        yield return wait;
        log.Add("after");
    }

    [Fact]
    public void RunsToTheFirstYieldAtOnceAndResumesNextFrame()
    {
        var (host, owner) = Setup();
        var log = new List<string>();
        owner.StartCoroutine(Steps(log, null));
        // No frame has run since the start, so "before" can only come from StartCoroutine itself
        // running the iterator up to its yield.
        Assert.Equal(new[] { "before" }, log);
        host.RunFrame();
        Assert.Equal(new[] { "before", "after" }, log);
    }

    [Theory]
    [InlineData(1f, false, 1f, 10)]   // one scaled second at 0.1 s frames
    [InlineData(1f, false, 2f, 5)]    // time scale 2 halves the frames
    [InlineData(1f, true, 2f, 10)]    // real time ignores the scale
    [InlineData(1f, true, 0f, 10)]    // and a paused game
    public void TimedWaitsFollowScaledOrRealTime(float seconds, bool realtime, float scale, int expectedFrames)
    {
        var (host, owner) = Setup();
        host.Context.Time.TimeScale = scale;
        var log = new List<string>();
        YieldInstruction wait = realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
        owner.StartCoroutine(Steps(log, wait));
        var frames = 0;
        // "before" is already logged, so the loop ends on "after". The cap of 100 turns a wait
        // that never ends into a wrong count instead of a hang.
        while (log.Count < 2 && frames < 100)
        {
            host.RunFrame();
            frames++;
        }
        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void ScaledWaitNeverEndsWhilePaused()
    {
        var (host, owner) = Setup();
        host.Context.Time.TimeScale = 0f;
        var log = new List<string>();
        owner.StartCoroutine(Steps(log, new WaitForSeconds(0.5f)));
        // Fifty frames are 5 s of unscaled time, ten times the wait, yet at scale 0 none of it
        // counts.
        host.RunFrames(50);
        Assert.Single(log);
    }

    [Fact]
    public void WaitUntilNestedRoutinesAndFixedSteps()
    {
        var (host, owner) = Setup(0.02f);
        var flag = false;
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return WaitForFixedUpdate.Instance;
            log.Add("fixed");
        }
        IEnumerator Outer()
        {
            yield return new WaitUntil(() => flag);
            log.Add("flag");
            yield return Inner();
            log.Add("outer done");
        }
        var co = owner.StartCoroutine(Outer());
        host.RunFrames(3);
        Assert.Empty(log);
        flag = true;
        host.RunFrame();
        // One frame carries the routine through two stages: the condition holds, "flag" is logged,
        // and the nested iterator runs to its own first yield at once.
        Assert.Equal(new[] { "flag", "inner" }, log);
        host.RunFrame();
        // The end of the inner routine resumes the outer one in the same frame, so no extra frame
        // is lost on returning from a nested routine.
        Assert.Equal(new[] { "flag", "inner", "fixed", "outer done" }, log);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void YieldingAnotherCoroutineWaitsForItsEnd()
    {
        var (host, owner) = Setup();
        var log = new List<string>();
        var inner = owner.StartCoroutine(Steps(log, new WaitForSeconds(0.3f)));
        IEnumerator Waiter()
        {
            yield return inner;
            log.Add("waiter");
        }
        owner.StartCoroutine(Waiter());
        // The log is checked at 0.2 s and 0.4 s, on either side of the 0.3 s wait, so the test
        // does not depend on the exact frame in which the waiter wakes.
        host.RunFrames(2);
        Assert.Equal(new[] { "before" }, log);
        host.RunFrames(2);
        Assert.Equal(new[] { "before", "after", "waiter" }, log);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void StoppingTheOwnerStopsItsCoroutines(string how)
    {
        var (host, owner) = Setup();
        var log = new List<string>();
        var co = owner.StartCoroutine(Steps(log, null));
        switch (how)
        {
            case "disable": owner.Enabled = false; break;
            case "deactivate": owner.Node.SetActive(false); break;
            case "destroy": host.Context.Destroy(owner.Node); break;
            case "stop": owner.StopAllCoroutines(); break;
        }
        host.RunFrames(3);
        // Switching the owner back on shows that its coroutines were ended, not suspended: "after"
        // must still not appear. A destroyed node has nothing to switch back on, so that case is
        // left out.
        if (how != "destroy")
        {
            owner.Enabled = true;
            owner.Node.SetActive(true);
            host.RunFrames(2);
        }
        Assert.Equal(new[] { "before" }, log);
        // IsDone also covers a routine that was cut short, not just one that ran to its end.
        Assert.True(co.IsDone);
    }

    [Fact]
    public void DelayRunsTheActionOnceAfterTheTime()
    {
        var (host, owner) = Setup();
        var calls = 0;
        owner.Delay(0.5f, () => calls++);
        host.RunFrames(4);
        Assert.Equal(0, calls);
        // This reaches 0.9 s, past the 0.5 s delay; an action that fired again on each later frame
        // would push the count above 1.
        host.RunFrames(5);
        Assert.Equal(1, calls);
    }
}
