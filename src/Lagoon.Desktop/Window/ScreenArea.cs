namespace Lagoon.Desktop.Window;

/// <summary>One monitor's rectangle on the desktop, in pixels.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    /// <summary>Width and height of the overlap with another rectangle (zero when apart).</summary>
    public (int Width, int Height) Overlap(int x, int y, int width, int height) =>
        (Math.Max(0, Math.Min(X + Width, x + width) - Math.Max(X, x)), Math.Max(0, Math.Min(Y + Height, y + height) - Math.Max(Y, y)));
}
