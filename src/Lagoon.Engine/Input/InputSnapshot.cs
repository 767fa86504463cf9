using System.Numerics;
using System.Text;

namespace Lagoon.Engine.Input;

/// <summary>
/// Raw input as a source reports it: what is held now, where the pointer is (screen pixels), and
/// what arrived since the last frame (wheel, typed characters, keys that went down). The loop clears the arrivals after
/// each frame's sample.
/// </summary>
public sealed class InputSnapshot
{
    private readonly bool[] keys = new bool[InputState.KeyCount];
    private readonly bool[] pressedSince = new bool[InputState.KeyCount];

    public Vector2 PointerPosition { get; set; }

    /// <summary>The primary mouse button or the first finger.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>A second finger (pinch); on the desktop there is none.</summary>
    public bool SecondPointerHeld { get; set; }

    public Vector2 SecondPointerPosition { get; set; }

    /// <summary>Wheel notches since the last frame, positive away from the user.</summary>
    public float WheelDelta { get; set; }

    /// <summary>Set when the system took the pointer away (focus lost): held touches end as canceled.</summary>
    public bool Canceled { get; set; }

    /// <summary>Characters typed since the last frame, for input fields.</summary>
    public StringBuilder Typed { get; } = new();

    public bool IsHeld(Key key) => keys[(int)key];

    public void SetKey(Key key, bool held)
    {
        if (held && !keys[(int)key])
        {
            pressedSince[(int)key] = true;
        }
        keys[(int)key] = held;
    }

    /// <summary>
    /// Records that <paramref name="key"/> went down since the last frame, even when it is up again
    /// by now: a tap between two frames still reads as one press.
    /// </summary>
    public void MarkPressed(Key key) => pressedSince[(int)key] = true;

    /// <summary>The key went down at some moment since the last frame.</summary>
    public bool WasPressed(Key key) => pressedSince[(int)key];

    public void ReleaseAllKeys() => Array.Clear(keys);

    internal void ClearArrivals()
    {
        WheelDelta = 0f;
        Canceled = false;
        Typed.Clear();
        Array.Clear(pressedSince);
    }
}
