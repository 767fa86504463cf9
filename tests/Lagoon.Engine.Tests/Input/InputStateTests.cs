/*
 * Checks how raw input written to a snapshot becomes per-frame state. Each test changes
 * input.Snapshot, runs a frame and then reads the input, since edges, touch phases, typed text and
 * wheel movement are worked out when a frame runs. Results are gathered frame by frame and
 * compared as a whole sequence, so an edge that lasts too long fails as surely as one that is
 * missing.
 */
using System.Numerics;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Input;

namespace Lagoon.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void KeyEdgesLastOneFrame()
    {
        var host = new HeadlessHost();
        var input = host.Context.Input;
        var seen = new List<(bool Down, bool Held, bool Up)>();
        // Sets the held state before running the frame and reads after it; the other order would
        // record the previous frame's edges.
        void Frame(bool held)
        {
            input.Snapshot.SetKey(Key.Escape, held);
            host.RunFrame();
            seen.Add((input.GetKeyDown(Key.Escape), input.GetKey(Key.Escape), input.GetKeyUp(Key.Escape)));
        }
        Frame(true);
        Frame(true);
        Frame(false);
        Frame(false);
        Assert.Equal(new[] { (true, true, false), (false, true, false), (false, false, true), (false, false, false) }, seen);
        Assert.False(input.BackPressed);
    }

    /// <summary>
    /// The length of each expected array also decides how many frames the test runs, so adding an
    /// entry extends the run.
    /// </summary>
    public static TheoryData<string, (bool Down, bool Held, bool Up)[]> TapsBetweenFrames => new()
    {
        // Pressed and released before the frame: one frame down and held, then up.
        { "tap", [(true, true, false), (false, false, true), (false, false, false)] },
        // Released and pressed again while the frame before saw it held: a second press.
        { "held, release and press again", [(true, true, false), (true, true, false), (false, true, false)] },
        // Two taps in one gap still count once per frame.
        { "two taps", [(true, true, false), (false, false, true), (false, false, false)] },
    };

    [Theory]
    [MemberData(nameof(TapsBetweenFrames))]
    public void AKeyTappedBetweenTwoFramesCountsOnce(string how, (bool Down, bool Held, bool Up)[] expected)
    {
        var host = new HeadlessHost();
        var input = host.Context.Input;
        var snapshot = input.Snapshot;
        var seen = new List<(bool, bool, bool)>();
        void Frame()
        {
            host.RunFrame();
            seen.Add((input.GetKeyDown(Key.F12), input.GetKey(Key.F12), input.GetKeyUp(Key.F12)));
        }
        // The case name selects the input, so a new row in the data needs a matching case here;
        // without one, idle frames would be compared.
        switch (how)
        {
            case "tap":
                snapshot.SetKey(Key.F12, true);
                snapshot.SetKey(Key.F12, false);
                break;
            case "held, release and press again":
                snapshot.SetKey(Key.F12, true);
                // This frame supplies the first expected entry, leaving two for the loop below.
                // The key is never set to released, so the sequence ends held rather than up.
                Frame();
                // The window reports only the held state now (down) and the queued press.
                snapshot.MarkPressed(Key.F12);
                break;
            case "two taps":
                // MarkPressed alone never sets the key as held, so after one frame down and held,
                // the next frame reports it up.
                snapshot.MarkPressed(Key.F12);
                snapshot.MarkPressed(Key.F12);
                break;
        }
        while (seen.Count < expected.Length)
        {
            Frame();
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void MouseActsAsTheFirstTouchThroughItsPhases()
    {
        var host = new HeadlessHost();
        var input = host.Context.Input;
        var phases = new List<TouchPhase?>();
        void Frame(bool held, Vector2 at, bool cancel = false)
        {
            input.Snapshot.PointerHeld = held;
            input.Snapshot.PointerPosition = at;
            input.Snapshot.Canceled = cancel;
            host.RunFrame();
            // Null records a frame without touches, which keeps the gap between two presses
            // visible in the sequence.
            phases.Add(input.TouchCount > 0 ? input.GetTouch(0).Phase : null);
        }
        Frame(true, new Vector2(10f, 10f));
        Frame(true, new Vector2(10f, 10f));
        Frame(true, new Vector2(20f, 10f));
        Frame(false, new Vector2(20f, 10f));
        Frame(false, new Vector2(20f, 10f));
        Frame(true, new Vector2(20f, 10f));
        // The pointer is still reported as held here; the cancel flag must win, ending the touch
        // as Canceled and leaving PointerHeld false.
        Frame(true, new Vector2(20f, 10f), cancel: true);
        Assert.Equal(new TouchPhase?[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null, TouchPhase.Began, TouchPhase.Canceled }, phases);
        Assert.False(input.PointerHeld);
    }

    [Fact]
    public void TypedTextAndWheelArriveForOneFrame()
    {
        var host = new HeadlessHost();
        var input = host.Context.Input;
        input.Snapshot.Typed.Append("ab");
        input.Snapshot.WheelDelta = 2f;
        host.RunFrame();
        Assert.Equal(("ab", 2f), (input.TypedText, input.WheelDelta));
        // The test does not clear the snapshot itself, so the empty text and zero wheel show that
        // the first frame used them up.
        host.RunFrame();
        Assert.Equal((string.Empty, 0f), (input.TypedText, input.WheelDelta));
    }
}
