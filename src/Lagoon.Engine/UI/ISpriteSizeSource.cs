using System.Numerics;

namespace Lagoon.Engine.UI;

/// <summary>Native sizes and nine-slice borders of sprites by name, answered by whoever owns the art.</summary>
public interface ISpriteSizeSource
{
    bool TryGetSprite(string sprite, out Vector2 size, out Borders border);
}
