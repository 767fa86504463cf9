namespace Lagoon.Engine.Art;

/// <summary>A baked sprite: straight-alpha RGBA bytes, row by row from the top, ready to upload once.</summary>
public sealed class SpriteImage(string name, int width, int height, byte[] rgba, SliceBorder border)
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = rgba;

    public SliceBorder Border { get; } = border;

    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}
