/*
 * Plays tween sequences on a headless host with frames of 0.125 s and checks values and callback
 * times at set points. The first test uses a timeline built by the helper, whose callbacks log a
 * name with the host clock in milliseconds. The others build small sequences in place to cover
 * looping, a kill from inside a callback, and which tweens a sequence accepts. Parts whose values
 * are checked in motion use linear easing, so the numbers follow directly from elapsed time.
 */
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Tweening;
using static Lagoon.Engine.Tests.Tweening.TweenTestHost;

namespace Lagoon.Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// 0.5 s lead-in, then a (0 to 1 over 1 s) with b (0 to 1 over 0.5 s) joined to it, c inserted
    /// at 1.75 s, a 0.25 s interval and a callback: 2.5 s in all.
    /// </summary>
    private static (Sequence Seq, Box A, Box B, Box C, List<string> Log) Timeline(HeadlessHost host)
    {
        var tweens = host.Context.Tweens;
        var a = new Box();
        var b = new Box();
        var c = new Box();
        var log = new List<string>();
        string Stamp(string what) => $"{what}@{Ms(host)}";
        // Before the prepend, a covers 0..1, b joins it at 0, cb1 sits at 1.25 and early at 0.25.
        // Prepending 0.5 s shifts all of them, so cb1 fires at 1.75 and early at 0.75.
        var seq = tweens.Sequence()
            .Append(tweens.To(a.Get, a.Set, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => log.Add(Stamp("a"))))
            .Join(tweens.To(b.Get, b.Set, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add(Stamp("cb1")))
            .InsertCallback(0.25f, () => log.Add(Stamp("early")))
            .PrependInterval(0.5f);
        // Inserted after the shift, so 1.75 is final: c runs to 2.25, which moves the end there,
        // and cb2 and the sequence's completion land on it.
        seq.Insert(1.75f, tweens.To(c.Get, c.Set, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add(Stamp("cb2")))
            .OnComplete(() => log.Add(Stamp("seq")));
        return (seq, a, b, c, log);
    }

    [Fact]
    public void TimelinePlacesAppendJoinInsertIntervalAndCallbacks()
    {
        var host = Create();
        var (seq, a, b, c, log) = Timeline(host);
        Assert.Equal(2.25f, seq.Duration);
        Assert.Equal(1, host.Context.Tweens.ActiveCount); // the parts belong to the sequence

        host.RunFrames(4); // 0.5 s: the lead-in is over, nothing has moved
        Assert.Equal((0f, 0f, 0f), (a.Value, b.Value, c.Value));
        host.RunFrames(4); // 1.0 s
        Assert.Equal((0.5f, 1f, 0f), (a.Value, b.Value, c.Value));
        host.RunFrames(6); // 1.75 s
        Assert.Equal((1f, 1f), (a.Value, b.Value));
        host.RunFrames(2); // 2.0 s
        Assert.Equal(0.5f, c.Value);
        host.RunFor(1f);

        Assert.Equal(1f, c.Value);
        Assert.Equal(["early@750", "a@1500", "cb1@1750", "cb2@2250", "seq@2250"], log);
        Assert.Equal(0, host.Context.Tweens.ActiveCount);
    }

    /// <summary>
    /// A restart pass runs the callback again, while the backward Yoyo pass does not. At the 1 s
    /// turn Restart already reads 0 and Yoyo still 3; at 1.25 s Restart is half way up the first
    /// leg (0.5) and Yoyo half way down the second (2).
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0f, 3f, "cb,cb")]
    [InlineData(LoopType.Yoyo, 3f, 0f, "cb")]
    public void LoopedSequenceReplaysItsParts(LoopType type, float atTurn, float expected, string callbacks)
    {
        var host = Create();
        var tweens = host.Context.Tweens;
        var box = new Box();
        var log = new List<string>();
        // Two legs on one value: the second starts from where the first left it.
        tweens.Sequence()
            .Append(tweens.To(box.Get, box.Set, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add("cb"))
            .Append(tweens.To(box.Get, box.Set, 3f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, type);
        host.RunFrames(6); // 0.75 s
        Assert.Equal(2f, box.Value);
        host.RunFrames(2); // 1.0 s: the second pass begins
        Assert.Equal(atTurn, box.Value);
        host.RunFrames(2); // 1.25 s: a quarter into it
        Assert.Equal(type == LoopType.Restart ? 0.5f : 2f, box.Value);
        host.RunFor(1f);
        Assert.Equal(expected, box.Value);
        Assert.Equal(callbacks, string.Join(",", log));
    }

    [Fact]
    public void SequenceKilledFromItsOwnCallbackStopsThereAndDropsItsParts()
    {
        var host = Create();
        var tweens = host.Context.Tweens;
        var box = new Box();
        // Declared ahead of its assignment because the callback captures it; by the time frames
        // run it is set.
        Sequence? seq = null;
        var part = tweens.To(box.Get, box.Set, 5f, 1f);
        seq = tweens.Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() => seq!.Kill())
            .AppendCallback(() => box.Events.Add("after kill"))
            .Append(part)
            .OnKill(() => box.Events.Add("killed"));
        part.Kill(); // a part is driven by its sequence only
        host.RunFor(2f);
        // The second callback shares the 0.25 s mark with the first, yet is skipped once the kill
        // has happened.
        Assert.Equal(["killed"], box.Events);
        Assert.Equal(0f, box.Value);
        Assert.True(part.IsKilled);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void OnlyFreshFiniteTweensJoinAndOnlyBeforeTheSequenceStarts()
    {
        var host = Create();
        var tweens = host.Context.Tweens;
        // Nothing adopts this tween, so the next frame starts it, after which a sequence refuses
        // it.
        var running = tweens.To(() => 0f, _ => { }, 1f, 1f);
        var seq = tweens.Sequence();
        var endless = tweens.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1);
        Assert.Throws<InvalidOperationException>(() => seq.Append(endless));
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));
        host.RunFrame();
        Assert.Throws<InvalidOperationException>(() => tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
    }

    private static int Ms(HeadlessHost host) => (int)Math.Round(host.Context.Time.Time * 1000);
}
