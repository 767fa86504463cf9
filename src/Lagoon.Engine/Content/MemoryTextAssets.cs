namespace Lagoon.Engine.Content;

/// <summary>Text assets held in memory, for tests that need a small or broken configuration.</summary>
public sealed class MemoryTextAssets : ITextAssetSource, ITextAssetCatalogue
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly ITextAssetSource? fallback;

    public MemoryTextAssets(ITextAssetSource? fallback = null) => this.fallback = fallback;

    public MemoryTextAssets Set(string resourcePath, string text)
    {
        texts[resourcePath] = text;
        return this;
    }

    public MemoryTextAssets Remove(string resourcePath)
    {
        // The null entry stays as a marker: ReadText finds it and returns null, which hides the
        // fallback's text too.
        texts[resourcePath] = null!;
        return this;
    }

    /// <summary>Its own assets and its fallback's; a removed one is left out.</summary>
    public IReadOnlyList<string> JsonResourcePaths()
    {
        IEnumerable<string> inherited = (fallback as ITextAssetCatalogue)?.JsonResourcePaths() ?? [];
        return inherited.Concat(texts.Keys).Distinct().Where(p => ReadText(p) is not null).Order(StringComparer.Ordinal).ToList();
    }

    public string? ReadText(string resourcePath) =>
        texts.TryGetValue(resourcePath, out var text) ? text : fallback?.ReadText(resourcePath);
}
