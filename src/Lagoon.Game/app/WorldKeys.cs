using System.Globalization;

namespace Lagoon.Game.App;

/// <summary>
/// The save keys of one per-world entry, a fixed prefix followed by the world's number, each made
/// once: keys written every second would otherwise be a new string every time.
/// </summary>
public sealed class WorldKeys
{
    private readonly string prefix;
    private readonly Dictionary<int, string> keys = [];

    public WorldKeys(string prefix)
    {
        this.prefix = prefix;
    }

    public string Of(int world)
    {
        if (!keys.TryGetValue(world, out var key))
        {
            key = prefix + world.ToString(CultureInfo.InvariantCulture);
            keys[world] = key;
        }
        return key;
    }
}
