namespace Lagoon.Game;

/// <summary>Marker for reflection over the game assembly (content discovery, tests).</summary>
public static class GameAssembly
{
}
