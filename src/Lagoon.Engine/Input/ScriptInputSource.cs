using Lagoon.Engine.Core;

namespace Lagoon.Engine.Input;

/// <summary>
/// Plays an <see cref="InputScript"/> against the host's unscaled time. A press and a release never
/// land in the same frame (a tap releases on the next frame, as does a key event), so every edge
/// is seen; nor does a move share a frame with the press before it or the release after it, so a
/// drag moves the pointer while it is held even when slow frames bring several events due at once.
/// </summary>
public sealed class ScriptInputSource : IInputSource
{
    private readonly InputScript script;
    private readonly EngineContext context;
    private readonly List<Key> releaseNext = new();
    private bool tapRelease;
    private int next;

    public ScriptInputSource(InputScript script, EngineContext context)
    {
        this.script = script;
        this.context = context;
    }

    /// <summary>Every event has been played.</summary>
    public bool Finished => next >= script.Events.Count && releaseNext.Count == 0 && !tapRelease;

    public void Sample(InputSnapshot into)
    {
        for (var i = 0; i < releaseNext.Count; i++)
        {
            into.SetKey(releaseNext[i], false);
        }
        releaseNext.Clear();
        var pointerChanged = false;
        var pointerMoved = false;
        if (tapRelease)
        {
            into.PointerHeld = false;
            tapRelease = false;
            pointerChanged = true;
        }
        var now = context.Time.UnscaledTime;
        var events = script.Events;
        while (next < events.Count && events[next].Time <= now + 1e-9)
        {
            var e = events[next];
            var isPress = e.Kind is InputScriptEventKind.Down or InputScriptEventKind.Up or InputScriptEventKind.Tap;
            var isMove = e.Kind == InputScriptEventKind.Move;
            if ((isPress && (pointerChanged || pointerMoved)) || (isMove && pointerChanged))
            {
                break;
            }
            Apply(e, into, ref pointerChanged);
            pointerMoved |= isMove;
            next++;
        }
    }

    private void Apply(in InputScriptEvent e, InputSnapshot into, ref bool pointerChanged)
    {
        switch (e.Kind)
        {
            case InputScriptEventKind.Down:
            case InputScriptEventKind.Up:
            case InputScriptEventKind.Tap:
                into.PointerPosition = context.UI.CanvasToScreen(e.Point);
                into.PointerHeld = e.Kind != InputScriptEventKind.Up;
                // Only a tap schedules its own release; a Down stays held until an Up is played.
                tapRelease = e.Kind == InputScriptEventKind.Tap;
                pointerChanged = true;
                break;
            case InputScriptEventKind.Move:
                into.PointerPosition = context.UI.CanvasToScreen(e.Point);
                break;
            case InputScriptEventKind.Key:
                into.SetKey(e.Key, true);
                releaseNext.Add(e.Key);
                break;
            case InputScriptEventKind.KeyDown:
                into.SetKey(e.Key, true);
                break;
            case InputScriptEventKind.KeyUp:
                into.SetKey(e.Key, false);
                break;
            case InputScriptEventKind.Text:
                into.Typed.Append(e.Text);
                break;
            case InputScriptEventKind.Wheel:
                into.WheelDelta += e.Amount;
                break;
        }
    }
}
