/*
 * Advances coroutines by hand, each held as a stack of enumerators whose top is the one running.
 * Start and the three phase methods pass routines to Step, which calls MoveNext until SetWait
 * records a wait on the Coroutine or the stack runs empty. The frame phase asks IsReady whether a
 * wait is over; the other two phases match only on the kind of wait. Finished routines are just
 * marked done and stay listed until Compact removes them after a pass, so indexes hold while
 * routines start or stop others.
 */
using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Coroutines;

/// <summary>
/// Runs a host's coroutines. A routine runs to its first yield when started, then resumes in the
/// coroutine phase of a later frame (after Update) once its wait is over; fixed-step waits resume
/// inside the fixed step, end-of-frame waits after destruction. Waiting costs no allocation.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly EngineContext context;
    private readonly List<Coroutine> running = new();
    private bool needsCompaction;

    internal CoroutineScheduler(EngineContext context) => this.context = context;

    /// <summary>
    /// Includes routines that finished or were stopped since the last compaction.
    /// </summary>
    public int Count => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(owner, routine);
        if (!owner.IsActiveAndEnabled)
        {
            context.Logger.Write(LogLevel.Warning, $"Coroutine not started: '{owner.NodeOrNull?.Name}' is inactive or disabled.");
            // Handed back already done and never listed, so a routine that yields it carries on at
            // once instead of waiting for ever.
            co.IsDone = true;
            return co;
        }
        // Listed before its first step, so that a StopAll for the owner made inside the routine
        // finds it too.
        running.Add(co);
        Step(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        if (!co.IsDone)
        {
            co.IsDone = true;
            // A routine that stops itself from inside MoveNext comes back to an empty stack; Step
            // tests IsDone for that before it pops.
            co.stack.Clear();
            needsCompaction = true;
        }
    }

    internal void StopAll(Behaviour owner)
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].Owner == owner)
            {
                Stop(running[i]);
            }
        }
    }

    /// <summary>Resumes routines whose frame or time wait is over.</summary>
    internal void RunFramePhase()
    {
        // Routines started during the pass are appended past this count; they have already run to
        // their first yield and wait for a later pass.
        var count = running.Count;
        var frame = context.Time.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            if (co.IsDone)
            {
                continue;
            }
            if (IsReady(co, frame))
            {
                Step(co);
            }
        }
        Compact();
    }

    /// <summary>
    /// Each routine is visited once per pass, so one that yields another fixed-step wait resumes in
    /// the next step, not this one.
    /// </summary>
    internal void RunFixedStepPhase()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            if (!co.IsDone && co.wait == Coroutine.WaitKind.FixedStep)
            {
                Step(co);
            }
        }
    }

    internal void RunEndOfFramePhase()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            if (!co.IsDone && co.wait == Coroutine.WaitKind.EndOfFrame)
            {
                Step(co);
            }
        }
        Compact();
    }

    private bool IsReady(Coroutine co, long frame)
    {
        switch (co.wait)
        {
            case Coroutine.WaitKind.None:
                return true;
            case Coroutine.WaitKind.NextFrame:
                return frame >= co.resumeFrame;
            case Coroutine.WaitKind.ScaledTime:
                // The frame test makes even a zero-second wait last until the next frame; the 1e-9
                // keeps rounding in the clock sums from costing an extra frame.
                return frame >= co.resumeFrame && context.Time.Time + 1e-9 >= co.resumeAt;
            case Coroutine.WaitKind.RealTime:
                return frame >= co.resumeFrame && context.Time.RealtimeSinceStartup + 1e-9 >= co.resumeAt;
            case Coroutine.WaitKind.Condition:
                return frame >= co.resumeFrame && co.condition!() == co.conditionValue;
            case Coroutine.WaitKind.Coroutine:
                // No frame test here, so list order decides: when this pass ends the awaited
                // routine, a waiter listed after it resumes in the same pass, one listed before it
                // a frame later.
                return co.awaited!.IsDone;
            default:
                return false;
        }
    }

    /// <summary>Advances one routine until it yields a wait that is not yet over, or ends.</summary>
    private void Step(Coroutine co)
    {
        while (!co.IsDone)
        {
            // An owner found inactive when the routine is due ends it for good; enabling the owner
            // later does not resume it.
            if (!co.Owner.IsActiveAndEnabled)
            {
                Stop(co);
                return;
            }
            var top = co.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex) when (!context.RethrowExceptions)
            {
                context.CallbackFailed($"Coroutine on '{co.Owner.NodeOrNull?.Name}' failed: {ex}");
                Stop(co);
                return;
            }
            if (co.IsDone)
            {
                return;
            }
            if (!moved)
            {
                co.stack.Pop();
                if (co.stack.Count == 0)
                {
                    co.IsDone = true;
                    co.wait = Coroutine.WaitKind.None;
                    needsCompaction = true;
                    return;
                }
                // The outer enumerator goes on in this same call, so no frame is lost when a
                // nested routine ends.
                continue;
            }
            if (SetWait(co, top.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the routine waits for; false when it may continue at once (a nested routine).</summary>
    private bool SetWait(Coroutine co, object? yielded)
    {
        var time = context.Time;
        // "Next frame" is the one after the current frame, or the coming one when yielded between frames.
        var nextFrame = time.FrameCount + (context.InFrame ? 1 : 0);
        co.resumeFrame = nextFrame;
        switch (yielded)
        {
            case null:
                co.wait = Coroutine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                co.wait = Coroutine.WaitKind.ScaledTime;
                co.resumeAt = time.Time + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                co.wait = Coroutine.WaitKind.RealTime;
                co.resumeAt = time.RealtimeSinceStartup + w.Seconds;
                return true;
            case WaitUntil w:
                co.wait = Coroutine.WaitKind.Condition;
                co.condition = w.Condition;
                co.conditionValue = true;
                return true;
            case WaitWhile w:
                co.wait = Coroutine.WaitKind.Condition;
                co.condition = w.Condition;
                co.conditionValue = false;
                return true;
            case WaitForFrames w:
                co.wait = Coroutine.WaitKind.NextFrame;
                // Yielded during frame 10, nextFrame is 11: 3 frames give 11 + 3 - 1 = 13, while 0
                // or less is raised to 1 and gives 11.
                co.resumeFrame = nextFrame + Math.Max(1, w.Frames) - 1;
                return true;
            case WaitForFixedUpdate:
                co.wait = Coroutine.WaitKind.FixedStep;
                return true;
            case WaitForEndOfFrame:
                co.wait = Coroutine.WaitKind.EndOfFrame;
                return true;
            case Coroutine other:
                co.wait = Coroutine.WaitKind.Coroutine;
                co.awaited = other;
                // A routine that has already ended costs no frame: Continue clears the wait and
                // returns false, so Step loops on.
                return !other.IsDone || Continue(co);
            case IEnumerator nested:
                co.stack.Push(nested);
                co.wait = Coroutine.WaitKind.None;
                return false;
            case ICompletable completable:
                co.wait = Coroutine.WaitKind.Condition;
                co.condition = completable.IsCompleteFunc;
                co.conditionValue = true;
                return true;
            default:
                // Anything else waits one frame, as a plain value yield does on the platform.
                co.wait = Coroutine.WaitKind.NextFrame;
                return true;
        }
    }

    private static bool Continue(Coroutine co)
    {
        co.wait = Coroutine.WaitKind.None;
        return false;
    }

    private void Compact()
    {
        if (needsCompaction)
        {
            needsCompaction = false;
            // Shifts indexes but keeps start order, so it must run only after a pass has finished
            // its loop.
            running.RemoveAll(static c => c.IsDone);
        }
    }
}
