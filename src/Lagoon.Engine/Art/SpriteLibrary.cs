namespace Lagoon.Engine.Art;

/// <summary>The game's sprites by name ("fish_07", "btn_green"): vector definitions baked once and kept.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Func<VectorSprite>> definitions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteImage> images = new(StringComparer.Ordinal);

    public SpriteLibrary(bool withStandardSprites = true)
    {
        if (withStandardSprites)
        {
            StandardSprites.AddTo(this);
        }
    }

    public IEnumerable<string> Names => definitions.Keys;

    public bool Contains(string name) => definitions.ContainsKey(name);

    /// <summary>Declares (or replaces) a sprite; the drawing runs when the sprite is first baked.</summary>
    public void Define(string name, Func<VectorSprite> draw)
    {
        definitions[name] = draw;
        images.Remove(name);
        Version++;
    }

    public void Define(string name, VectorSprite sprite) => Define(name, () => sprite);

    /// <summary>Raised on every definition, so that a backend can drop textures of replaced sprites.</summary>
    public int Version { get; private set; }

    /// <summary>The baked image of a sprite, or null for an unknown name.</summary>
    public SpriteImage? Image(string name)
    {
        if (images.TryGetValue(name, out var image))
        {
            return image;
        }
        if (!definitions.TryGetValue(name, out var draw))
        {
            return null;
        }
        image = Rasteriser.Rasterise(name, draw());
        images[name] = image;
        return image;
    }
}
