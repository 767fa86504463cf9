/*
 * Covers what the tween manager does across several tweens: killing by target or all at once,
 * changes made from inside callbacks, and cleanup when a node is destroyed. It also checks that a
 * coroutine can wait on a tween and that node shortcuts change just the property they name. Each
 * test creates a host, registers tweens, and then runs 0.125 s frames by hand, so the clock stands
 * still between runs.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using static Lagoon.Engine.Tests.Tweening.TweenTestHost;

namespace Lagoon.Engine.Tests.Tweening;

public class TweenManagerTests
{
    private sealed class Waiter : Behaviour
    {
        public readonly List<string> Log = new();

        private int Ms => (int)Math.Round(Context.Time.Time * 1000);

        /// <summary>
        /// Resumes on a kill as well as on completion, so the log records which of the two
        /// happened.
        /// </summary>
        public IEnumerator WaitFor(Tween tween)
        {
            Log.Add($"wait@{Ms}");
            yield return tween.WaitForCompletion();
            Log.Add($"done@{Ms} complete={tween.IsComplete}");
        }
    }

    [Fact]
    public void KillByTargetLeavesOtherTargetsAndKillAllCanComplete()
    {
        var host = Create();
        var tweens = host.Context.Tweens;
        var a = new Box();
        var b = new Box();
        tweens.To(a.Get, a.Set, 1f, 1f).SetTarget(a);
        // Still in its delay when the kill comes, but it counts as a tween of the target: Kill
        // returns 2.
        tweens.To(() => a.Value, a.Set, 2f, 1f).SetTarget(a).SetDelay(0.5f);
        tweens.To(b.Get, b.Set, 4f, 1f).SetTarget(b).OnComplete(() => b.Events.Add("complete"));
        host.RunFrame();
        var held = a.Value;

        Assert.Equal(2, tweens.Kill(a));
        Assert.False(tweens.IsTweening(a));
        Assert.True(tweens.IsTweening(b));
        Assert.Equal(1, tweens.ActiveCount);
        Assert.Equal(1, tweens.KillAll(complete: true));
        host.RunFrames(10);

        Assert.Equal(held, a.Value);
        Assert.Equal(4f, b.Value);
        Assert.Equal(["complete"], b.Events);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void KillingAndCompletingFromInsideCallbacksIsSafe()
    {
        var host = Create();
        var tweens = host.Context.Tweens;
        var box = new Box();
        // Both variables are assigned after the callback that captures them is built; it runs with
        // the first frame, when both are set.
        Tween? victim = null;
        Tween? self = null;
        self = tweens.To(box.Get, box.Set, 1f, 1f).OnUpdate(() =>
        {
            victim!.Kill();
            self!.Complete();
        }).OnComplete(() => box.Events.Add("self complete"));
        victim = tweens.To(() => 0f, _ => box.Events.Add("victim ran"), 1f, 1f);
        var bystander = tweens.To(() => 0f, _ => { }, 1f, 1f).OnComplete(() =>
        {
            tweens.KillAll();
            tweens.To(() => 0f, _ => { }, 1f, 5f); // made while everything is being killed
        });
        // Its setter completes bystander, whose OnComplete kills the running tweens, including
        // this one while it is still being updated. The 5 s tween made there survives and is the
        // one counted at the end.
        tweens.To(() => 0f, _ => bystander.Complete(), 1f, 1f);

        host.RunFrames(3);

        // The victim's setter never ran: self was created earlier, updates earlier and killed it
        // within the same frame.
        Assert.Equal(["self complete"], box.Events);
        Assert.Equal(1f, box.Value);
        Assert.True(victim!.IsKilled && !victim.IsComplete);
        Assert.True(bystander.IsComplete);
        Assert.Equal(1, tweens.ActiveCount);
    }

    [Fact]
    public void TweenOfADestroyedNodeStopsWithoutCompleting()
    {
        var host = Create();
        var node = new Node(host.Context, "Fish");
        var completed = false;
        node.TweenLocalPosition(new Vector3(10f, 0f, 0f), 1f).OnComplete(() => completed = true);
        host.RunFrames(2);
        host.Context.Destroy(node);
        // Ten frames are 1.25 s, past the tween's 1 s, so a surviving tween would have completed.
        host.RunFrames(10);
        Assert.False(completed);
        Assert.Equal(0, host.Context.Tweens.ActiveCount);
    }

    /// <summary>
    /// The tween ends at 0.125 + 0.75 = 0.875 s and is seen at 1000 ms; killed after two frames, at
    /// 250 ms, it is seen at 375.
    /// </summary>
    [Theory]
    [InlineData(false, "done@1000 complete=True")]
    [InlineData(true, "done@375 complete=False")]
    public void CoroutineWaitsForTheTweenToCompleteOrBeKilled(bool killEarly, string expected)
    {
        var host = Create();
        var waiter = new Node(host.Context, "Waiter").AddComponent<Waiter>();
        var tween = host.Context.Tweens.To(() => 0f, _ => { }, 1f, 0.75f).SetDelay(0.125f);
        waiter.StartCoroutine(waiter.WaitFor(tween));
        host.RunFrames(2);
        if (killEarly)
        {
            tween.Kill();
        }
        host.RunFor(2f);
        // Coroutines run before tweens in a frame, so the waiter sees the end one frame later.
        Assert.Equal(["wait@0", expected], waiter.Log);
    }

    [Fact]
    public void NodeTweensMoveOnlyWhatTheyName()
    {
        var host = Create();
        var node = new Node(host.Context, "Badge") { LocalPosition = new Vector3(3f, 0f, 7f) };
        node.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        node.TweenLocalPositionY(2f, 1f);
        node.TweenScale(0.5f, 1f);
        node.TweenLocalEulerAngles(new Vector3(0f, 0f, 30f), 1f).SetEase(Ease.Linear);
        // A quarter of the 40 degree turn is 10, which brings 350 to 360, that is 0.
        host.RunFrames(2);
        // 350 -> 30 goes up through 0, not back down through 180.
        Assert.Equal(0f, MathEx.DeltaAngle(0f, node.LocalEulerAngles.Z), 2);
        host.RunFor(1f);
        Assert.Equal(new Vector3(3f, 2f, 7f), node.LocalPosition);
        Assert.Equal(new Vector3(0.5f), node.LocalScale);
        Assert.Equal(30f, node.LocalEulerAngles.Z, 3);
    }
}
