/*
 * Checks the animator's timing, events, pose binding, cross-fades and copying against exact
 * numbers. Each test takes a new AnimatorFixture, whose fixed frame time makes the state's time on
 * each frame predictable. A test plays a state, runs a set number of frames, and compares the
 * times, the recorded events or the rod's values. Event strings end in the frame number, so they
 * also pin down when an event fired.
 */
using Lagoon.Engine.Animation;
using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// With 0.25 s frames, Idle after 11 frames has run 2.5 s of a one-second loop, so 2.5 passes
    /// and 0.5 in the loop. Walk runs 4 x 0.25 s at double speed, which is exactly 2 passes and so
    /// 0 in the loop. End would reach 4.75 s but stops at 1, the end of its two seconds.
    /// </summary>
    [Theory]
    // A state is shown at its start on the frame it is played, so n frames advance it (n - 1) frame times.
    [InlineData("Idle", 11, 1f, 2.5f, 0.5f)]
    [InlineData("Idle", 5, 0.5f, 0.5f, 0.5f)]
    [InlineData("Walk", 5, 1f, 2f, 0f)]
    [InlineData("End", 20, 1f, 1f, 1f)]
    public void NormalisedTimeCountsPassesOfLoopsAndStopsOneShots(string state, int frames, float speed, float normalized, float inLoop)
    {
        var f = new AnimatorFixture();
        f.Animator.Speed = speed;
        // Set for each row, but only Walk names this parameter, so the Idle and End rows also show
        // that other states ignore it.
        f.Animator.SetFloat("WalkSpeed", 2f);

        f.Animator.Play(state);
        f.Host.RunFrames(frames);

        Assert.True(f.Animator.IsInState(state));
        Assert.Equal(normalized, f.Animator.NormalizedTime, 4);
        Assert.Equal(inLoop, f.Animator.NormalizedTimeInLoop, 4);
        Assert.Equal(f.Animator.CurrentLength * (1f - inLoop), f.Animator.RemainingInLoop, 4);
    }

    [Fact]
    public void PlayingAnUnknownStateWarnsAndKeepsTheCurrentOne()
    {
        var f = new AnimatorFixture();
        // Starts a quarter of the way in. No frame is run, so any change in the time below must
        // come from the two refused calls.
        f.Animator.Play("Idle", 0.25f);

        f.Animator.Play("Dance");
        f.Animator.CrossFade("Dance", 0.1f);

        Assert.Equal("Idle", f.Animator.CurrentStateName);
        Assert.Equal(0.25f, f.Animator.NormalizedTime, 4);
        Assert.Contains(f.Host.Logs.Lines, e => e.Level == LogLevel.Warning && e.Message.Contains("'Dance'"));
    }

    [Fact]
    public void LoopEventsFireOncePerPassOnTheFrameThatPassesThem()
    {
        var f = new AnimatorFixture(frameTime: 0.25f);
        var idle = f.Controller.Find("Idle")!;
        // Step lies between frame 2 (0.5) and frame 3 (0.75), so it fires on frame 3 and again
        // four frames later. Start fires on the first frame and on each frame that begins a new
        // pass.
        idle.AddEvent(AnimationEvent.AtNormalized("Step", 0.6f));
        idle.AddEvent("Start", 0f);

        f.Animator.Play("Idle");
        f.Host.RunFrames(9); // frame k shows time 0.25 k

        Assert.Equal(new[] { "Start@0", "Step@3", "Start@4", "Step@7", "Start@8" }, f.Fired);
        // The callback and the handler component must get the same number of events.
        Assert.Equal(f.Fired.Count, f.Heard.Count);
    }

    [Fact]
    public void AFrameThatSkipsSeveralPassesFiresTheEventOncePerPass()
    {
        var f = new AnimatorFixture(frameTime: 0.25f);
        f.Controller.Find("Idle")!.AddEvent(AnimationEvent.AtNormalized("Step", 0.5f));
        f.Animator.Speed = 10f; // 2.5 passes per frame

        f.Animator.Play("Idle");
        f.Host.RunFrames(3); // times 0, 2.5 (passes 0.5, 1.5 and 2.5), 5 (3.5, 4.5)

        // The time 2.5 is reached exactly at the end of frame 1 and fires there. Frame 2 must not
        // fire it again, so a frame's span includes its end but not its start.
        Assert.Equal(new[] { "Step@1", "Step@1", "Step@1", "Step@2", "Step@2" }, f.Fired);
    }

    [Fact]
    public void AOneShotFiresItsEndEventOnceAndStays()
    {
        var f = new AnimatorFixture(frameTime: 0.25f);
        f.Controller.Find("End")!.AddEvent(AnimationEvent.AtNormalized("Done", 1f));

        f.Animator.Play("End");
        f.Host.RunFrames(20);

        // The state lasts 2 s, which 0.25 s frames reach on frame 8. The frames after that stay at
        // the end and must not repeat the event.
        Assert.Equal(new[] { "Done@8" }, f.Fired);
        Assert.Equal(1f, f.Animator.NormalizedTime);
    }

    [Fact]
    public void AHandlerThatSwitchesStateCutsTheOldStatesLaterEvents()
    {
        var f = new AnimatorFixture(frameTime: 0.25f);
        var end = f.Controller.Find("End")!;
        end.AddEvent("Cast", 0.1f).AddEvent("Reel", 0.2f);
        // Changes the state from inside the event callback. Reel is still ahead in End at that
        // moment and must be dropped with it.
        f.OnEvent = name =>
        {
            if (name == "Cast")
            {
                f.Animator.Play("Idle");
            }
        };

        f.Animator.Play("End");
        f.Host.RunFrames(3);

        Assert.Equal(new[] { "Cast@1" }, f.Fired);
        Assert.True(f.Animator.IsInState("Idle"));
    }

    [Fact]
    public void ClipsDriveBoundNodesAndStatesWithoutACurveRestoreTheRestPose()
    {
        var f = new AnimatorFixture(frameTime: 0.25f);

        f.Animator.Play("Work");
        f.Host.RunFrames(3); // time 0.5

        // Halfway through the one-second swing from 0 to 30 degrees.
        Assert.Equal(15f, f.Rod.LocalEulerAngles.Z, 3);
        Assert.Equal(10f, f.Rod.LocalPosition.X, 4);
        Assert.Equal(2f, f.Rod.LocalPosition.Y, 4);
        Assert.Equal(0.5f, f.RodSprite.Color.A, 4);

        f.Animator.Play("Idle");
        f.Host.RunFrame();

        // Idle has no curve for rotation or alpha, so their 0 and 1 are the restored rest pose;
        // only X comes from Idle itself.
        Assert.Equal(0f, f.Rod.LocalEulerAngles.Z, 3);
        Assert.Equal(0f, f.Rod.LocalPosition.X, 4);
        Assert.Equal(1f, f.RodSprite.Color.A, 4);
    }

    [Fact]
    public void ACrossFadeBlendsTheSampledValuesAndReachesTheTarget()
    {
        var f = new AnimatorFixture(frameTime: 0.125f);
        f.Animator.Play("Idle");
        f.Host.RunFrame();

        f.Animator.CrossFade("Work", 0.5f);
        // The target counts as the current state at once, before a frame has run.
        Assert.True(f.Animator.IsInState("Work"));
        f.Host.RunFrame(); // the fade starts: all Idle
        Assert.Equal(0f, f.Rod.LocalPosition.X, 3);
        f.Host.RunFrames(2); // a quarter second in
        Assert.True(f.Animator.IsInTransition);
        // A quarter of a second into a half-second fade gives both states equal weight: X is
        // halfway from 0 to 10. Alpha is halfway from 1 to 0.5, with the 1 taken from the rest
        // pose because Idle has no alpha curve.
        Assert.Equal(5f, f.Rod.LocalPosition.X, 3);
        Assert.Equal(0.75f, f.RodSprite.Color.A, 3);

        f.Host.RunFrames(2);

        Assert.False(f.Animator.IsInTransition);
        Assert.Equal(10f, f.Rod.LocalPosition.X, 3);
        Assert.Equal(0.5f, f.RodSprite.Color.A, 3);
        // Work's own time runs during the fade, so it is already half a second in when the fade
        // ends and does not start over.
        Assert.Equal(0.5f, f.Animator.NormalizedTime, 3);
    }

    [Fact]
    public void ACopiedFigureAnimatesItsOwnNodesAndSharesTheStates()
    {
        var f = new AnimatorFixture(frameTime: 0.25f);
        f.Animator.Play("Idle");
        f.Host.RunFrame();

        // The copy is made while the original is playing, so bindings that still pointed at the
        // original's nodes would move the wrong rod below.
        var copy = f.Host.Context.Instantiate(f.Figure);
        var copyAnimator = copy.GetComponent<Animator>()!;
        copyAnimator.Play("Work");
        f.Host.RunFrames(3);

        Assert.Equal(10f, copy.Find("Hand/Rod")!.LocalPosition.X, 4);
        Assert.Equal(0f, f.Rod.LocalPosition.X, 4);
        // The controller is shared by reference, so changing a state in it affects both figures.
        Assert.Same(f.Controller, copyAnimator.Controller);
        Assert.True(f.Animator.IsInState("Idle"));
    }
}
