/*
 * Covers input scripts from text to played input. The parsing tests check the events read from a
 * source and the line number and wording of its errors. The playback tests attach a
 * ScriptInputSource to a headless host's input and inspect the state after each frame, because
 * events due together may still have to be spread over several frames.
 */
using System.Numerics;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Input;

namespace Lagoon.Engine.Tests.Input;

public class InputScriptTests
{
    [Theory]
    [InlineData("0 down 1 2\n0.5 jump 1 2", 2, "unknown event 'jump'")]
    [InlineData("abc tap 1 2", 1, "time 'abc'")]
    [InlineData("-1 tap 1 2", 1, "time '-1'")]
    [InlineData("# note\n\n1 tap 1 2\n0.5 tap 1 2", 4, "earlier than the line before")]
    [InlineData("0 down 5", 1, "'down' needs 2 numbers (x y), got 1")]
    [InlineData("0 move 5 x", 1, "'x' is not a number")]
    [InlineData("0 key Foo", 1, "unknown key 'Foo'")]
    [InlineData("0 key 7", 1, "unknown key '7'")]
    [InlineData("0 wheel", 1, "'wheel' needs 1 number")]
    [InlineData("0.5", 1, "expected 'TIME KIND ARGS'")]
    public void ErrorsNameTheLineAndTheFault(string source, int line, string message)
    {
        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse(source));
        Assert.Equal(line, error.Line);
        Assert.StartsWith($"line {line}: ", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void ParsesEveryKind()
    {
        // The first line ends in \r\n and the others in \n, and the final newline must not add a
        // tenth event.
        var script = InputScript.Parse("0 down 10 20\r\n0.1 move 11 21\n0.2 up 11 21\n0.3 tap 5 5\n0.4 key escape\n0.5 keydown F3\n0.6 keyup F3\n0.7 text hello world\n0.8 wheel -1.5\n");
        Assert.Equal(9, script.Events.Count);
        Assert.Equal(new Vector2(11f, 21f), script.Events[1].Point);
        Assert.Equal(Key.Escape, script.Events[4].Key);
        Assert.Equal("hello world", script.Events[7].Text);
        Assert.Equal(-1.5f, script.Events[8].Amount);
    }

    [Fact]
    public void PlaybackKeepsPressAndReleaseInSeparateFrames()
    {
        var host = new HeadlessHost();
        var input = host.Context.Input;
        var source = new ScriptInputSource(InputScript.Parse("0 tap 375 667\n0 key Escape\n0 text hi"), host.Context);
        input.Source = source;
        host.RunFrame();
        Assert.True(input.PointerPressed);
        Assert.True(input.GetKeyDown(Key.Escape));
        Assert.Equal("hi", input.TypedText);
        Assert.Equal(new Vector2(375f, 667f), input.PointerPosition);
        // Nothing new is due here; this second frame exists to deliver the releases of the tap and
        // the key, both pressed in the first.
        host.RunFrame();
        Assert.True(input.PointerReleased);
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.True(source.Finished);
    }

    // Frames of half a second bring a whole drag due at once, as a window under heavy load does.
    [Fact]
    public void A_drag_played_in_slow_frames_moves_while_held()
    {
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.5f });
        var input = host.Context.Input;
        input.Source = new ScriptInputSource(InputScript.Parse("0 down 100 100\n0.1 move 200 100\n0.2 move 300 100\n0.3 up 300 100\n0.3 key Escape"), host.Context);
        var seen = new List<(bool Held, float X)>();
        for (var i = 0; i < 4; i++)
        {
            host.RunFrame();
            seen.Add((input.PointerHeld, input.PointerPosition.X));
        }

        // The move to 200 shares a frame with the move to 300, so only 300 is seen, still held.
        // The release waits for the third frame, and Escape goes down there too, since its key-up
        // shows in the fourth.
        Assert.Equal([(true, 100f), (true, 300f), (false, 300f), (false, 300f)], seen);
        Assert.True(input.GetKeyUp(Key.Escape));
    }
}
