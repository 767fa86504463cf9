using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Input;

/// <summary>
/// The input of this frame (<c>ctx.Input</c>): the pointer with pressed, held and released this
/// frame, touches (the mouse acts as the first touch, a second pointer as the second), wheel, keys
/// with their edges and typed text. Sampled from <see cref="Source"/> at the start of every frame.
/// </summary>
public sealed partial class InputState
{
    internal const int KeyCount = (int)Key.End + 1;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] wasHeld = new bool[KeyCount];
    private readonly bool[] down = new bool[KeyCount];
    private readonly Touch[] touches = new Touch[2];
    private readonly InputSnapshot snapshot = new();
    private bool pointerWasHeld;
    private bool secondWasHeld;
    private Vector2 lastSecond;
    private string typed = string.Empty;

    internal InputState(EngineContext context)
    {
        context.AddSystem(FramePhase.BeginFrame, SystemOrder.Input, new InputFrameSystem(this));
    }

    /// <summary>Where input comes from; null reads nothing (everything released).</summary>
    public IInputSource? Source { get; set; }

    /// <summary>The raw state, for sources that are driven from outside (tests, the headless host).</summary>
    public InputSnapshot Snapshot => snapshot;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerReleased { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public string TypedText => typed;

    public int TouchCount { get; private set; }

    public Touch GetTouch(int index) =>
        (uint)index < (uint)TouchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index), $"Only {TouchCount} touches this frame.");

    /// <summary>True only in the frame the key went down (also for a key released and pressed again between two frames).</summary>
    public bool GetKeyDown(Key key) => down[(int)key];

    public bool GetKey(Key key) => held[(int)key];

    /// <summary>True only in the frame the key came up.</summary>
    public bool GetKeyUp(Key key) => !held[(int)key] && wasHeld[(int)key];

    /// <summary>The back action of a phone: Escape or the left arrow went down this frame.</summary>
    /// <summary>True in a frame in which any key went down.</summary>
    public bool AnyKeyDown => Array.IndexOf(down, true) >= 0;

    /// <summary>
    /// Takes this frame's presses (keys gone down, the pointer pressed) away from everything that
    /// reads input after the caller: a press that dismissed a screen acts on nothing under it.
    /// </summary>
    public void ConsumePresses()
    {
        Array.Clear(down);
        PointerPressed = false;
    }

    public bool BackPressed => GetKeyDown(Key.Escape) || GetKeyDown(Key.LeftArrow);

    /// <summary>Mouse-style query: button 0 is the pointer; other buttons are never held.</summary>
    public bool GetMouseButtonDown(int button) => button == 0 && PointerPressed;

    public bool GetMouseButton(int button) => button == 0 && PointerHeld;

    public bool GetMouseButtonUp(int button) => button == 0 && PointerReleased;
}
