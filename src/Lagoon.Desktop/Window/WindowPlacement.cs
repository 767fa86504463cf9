namespace Lagoon.Desktop.Window;

/// <summary>Where the window stood and how big it was when windowed (pixels of the desktop), and whether it was full screen.</summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen);
