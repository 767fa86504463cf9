namespace Lagoon.Desktop.Window;

/// <summary>
/// What of a remembered placement the window takes back: the size, kept between a small minimum
/// and the largest screen; the position only while enough of the window's title strip lies on a
/// screen to grab it (a screen unplugged since, or a changed layout, would leave it out of reach).
/// </summary>
internal static class WindowPlacementRules
{
    public const int MinWidth = 270;
    public const int MinHeight = 480;

    /// <summary>Height of the strip along the window's top that must be reachable.</summary>
    public const int TitleStrip = 32;

    /// <summary>Pixels of that strip that must lie on one screen, across and down.</summary>
    public const int MinVisibleWidth = 64;
    public const int MinVisibleHeight = 16;

    /// <summary>The size to open at, or null to keep the default (no screens known).</summary>
    public static (int Width, int Height)? Size(WindowPlacement saved, IReadOnlyList<ScreenArea> screens)
    {
        if (screens.Count == 0 || saved.Width <= 0 || saved.Height <= 0)
        {
            return null;
        }
        var maxWidth = screens.Max(static s => s.Width);
        var maxHeight = screens.Max(static s => s.Height);
        return (Math.Clamp(saved.Width, Math.Min(MinWidth, maxWidth), maxWidth), Math.Clamp(saved.Height, Math.Min(MinHeight, maxHeight), maxHeight));
    }

    /// <summary>True when the window's title strip at (x, y), <paramref name="width"/> wide, can be reached on some screen.</summary>
    public static bool Reachable(int x, int y, int width, IReadOnlyList<ScreenArea> screens)
    {
        foreach (var screen in screens)
        {
            var (w, h) = screen.Overlap(x, y, width, TitleStrip);
            if (w >= Math.Min(MinVisibleWidth, width) && h >= MinVisibleHeight)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The position to open at, or null to let the system place the window.</summary>
    public static (int X, int Y)? Position(WindowPlacement saved, IReadOnlyList<ScreenArea> screens) =>
        Size(saved, screens) is { } size && Reachable(saved.X, saved.Y, size.Width, screens) ? (saved.X, saved.Y) : null;
}
