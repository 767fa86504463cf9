using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>A named set of sprites loaded as one asset; its sprites come from the host's sprite library.</summary>
public sealed class SpriteAtlas
{
    private readonly EngineContext context;
    private readonly HashSet<string> names;

    public SpriteAtlas(EngineContext context, string name, IEnumerable<string> spriteNames)
    {
        this.context = context;
        Name = name;
        names = new HashSet<string>(spriteNames, StringComparer.Ordinal);
    }

    public string Name { get; }

    public int SpriteCount => names.Count;

    public IEnumerable<string> SpriteNames => names;

    /// <summary>The named sprite of this atlas, or null when the atlas does not hold it.</summary>
    public SpriteImage? GetSprite(string name) => names.Contains(name) ? context.Sprites.Image(name) : null;
}
