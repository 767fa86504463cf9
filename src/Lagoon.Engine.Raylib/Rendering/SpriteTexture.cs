using Lagoon.Engine.Art;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>An uploaded sprite with its pixel size and nine-slice insets.</summary>
public sealed record SpriteTexture(Texture2D Texture, int Width, int Height, SliceBorder Border);
