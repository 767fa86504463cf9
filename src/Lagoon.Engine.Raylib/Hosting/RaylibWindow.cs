/*
 * Thin, stateless wrappers over raylib's window calls: each value is read from raylib at the
 * moment of asking, so nothing here can go stale when the user drags or resizes the window. raylib
 * must have opened its window before any of it is used.
 */
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Hosting;

/// <summary>The open window's place on the desktop, the monitors around it, and full screen (borderless, at the monitor's own resolution).</summary>
public static class RaylibWindow
{
    public static (int X, int Y, int Width, int Height) Bounds()
    {
        var position = Raylib_cs.Raylib.GetWindowPosition();
        return ((int)position.X, (int)position.Y, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
    }

    public static List<(int X, int Y, int Width, int Height)> Monitors()
    {
        var list = new List<(int, int, int, int)>();
        // Position i in the list is raylib's monitor index i, and the list is a snapshot that does
        // not follow later changes.
        for (var i = 0; i < Raylib_cs.Raylib.GetMonitorCount(); i++)
        {
            var position = Raylib_cs.Raylib.GetMonitorPosition(i);
            list.Add(((int)position.X, (int)position.Y, Raylib_cs.Raylib.GetMonitorWidth(i), Raylib_cs.Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    public static void Resize(int width, int height) => Raylib_cs.Raylib.SetWindowSize(width, height);

    public static void Move(int x, int y) => Raylib_cs.Raylib.SetWindowPosition(x, y);

    public static bool IsFullscreen => Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// This flips the current state, so check IsFullscreen first when a particular state is wanted.
    /// </summary>
    public static void ToggleFullscreen() => Raylib_cs.Raylib.ToggleBorderlessWindowed();
}
