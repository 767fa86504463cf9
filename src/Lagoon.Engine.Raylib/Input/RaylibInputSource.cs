using Lagoon.Engine.Input;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Input;

/// <summary>Mouse as the first touch, wheel as the pinch, and the keyboard, read from the window each frame.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly (Key Key, KeyboardKey Raylib)[] keys = BuildKeyMap();
    private static readonly Dictionary<int, Key> byRaylib = keys.ToDictionary(static k => (int)k.Raylib, static k => k.Key);

    private readonly bool[] held = new bool[(int)Key.End + 1];

    public void Sample(InputSnapshot into)
    {
        into.PointerPosition = Raylib_cs.Raylib.GetMousePosition();
        into.PointerHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        into.WheelDelta += Raylib_cs.Raylib.GetMouseWheelMove();
        // Keys with two places on the keyboard (both shifts, both enters) read as one.
        Array.Clear(held);
        foreach (var (key, raylibKey) in keys)
        {
            held[(int)key] |= Raylib_cs.Raylib.IsKeyDown(raylibKey);
        }
        foreach (var (key, _) in keys)
        {
            into.SetKey(key, held[(int)key]);
        }
        // The window's queue keeps every press since the last poll: a tap shorter than a frame is
        // up again by now and would be missed by the held state alone.
        for (var k = Raylib_cs.Raylib.GetKeyPressed(); k != 0; k = Raylib_cs.Raylib.GetKeyPressed())
        {
            if (byRaylib.TryGetValue(k, out var key))
            {
                into.MarkPressed(key);
            }
        }
        for (var c = Raylib_cs.Raylib.GetCharPressed(); c != 0; c = Raylib_cs.Raylib.GetCharPressed())
        {
            if (c < 0x10000)
            {
                into.Typed.Append((char)c);
            }
            else
            {
                into.Typed.Append(char.ConvertFromUtf32(c));
            }
        }
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (var i = 0; i < 26; i++)
        {
            map.Add((Key.A + i, KeyboardKey.A + i));
        }
        for (var i = 0; i < 10; i++)
        {
            map.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        }
        for (var i = 0; i < 12; i++)
        {
            map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }
        map.AddRange(
        [
            (Key.Escape, KeyboardKey.Escape), (Key.LeftArrow, KeyboardKey.Left), (Key.RightArrow, KeyboardKey.Right),
            (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down), (Key.Enter, KeyboardKey.Enter),
            (Key.Space, KeyboardKey.Space), (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Shift, KeyboardKey.LeftShift), (Key.Ctrl, KeyboardKey.LeftControl), (Key.Alt, KeyboardKey.LeftAlt),
            (Key.Delete, KeyboardKey.Delete), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.Shift, KeyboardKey.RightShift), (Key.Ctrl, KeyboardKey.RightControl), (Key.Alt, KeyboardKey.RightAlt),
            (Key.Enter, KeyboardKey.KpEnter),
        ]);
        return map.ToArray();
    }
}
