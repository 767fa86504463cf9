namespace Lagoon.Engine.UI;

/// <summary>
/// The window or device the host shows: size in pixels, dots per inch and a device name. The host
/// sets it (the desktop from its window, tests by hand); canvases scale to it.
/// </summary>
public sealed class Screen
{
    private int width = (int)Canvas.ReferenceWidth;
    private int height = (int)Canvas.ReferenceHeight;

    public int Width => width;

    public int Height => height;

    public float Dpi { get; set; } = 96f;

    public string DeviceName { get; set; } = "Desktop";

    /// <summary>Bumped whenever the size changes; canvases compare it to rescale.</summary>
    public int Version { get; private set; }

    public void SetSize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(newWidth), $"Screen size must be positive, got {newWidth} x {newHeight}.");
        }
        if (newWidth == width && newHeight == height)
        {
            return;
        }
        width = newWidth;
        height = newHeight;
        Version++;
    }
}
