/*
 * Actions an input script can request; Key, unlike KeyDown, is released automatically.
 */
namespace Lagoon.Engine.Input;

public enum InputScriptEventKind
{
    Down,
    Move,
    Up,
    Tap,
    Key,
    KeyDown,
    KeyUp,
    Text,
    Wheel,
}
