/*
 * Serves texts from a dictionary keyed by exact, case-sensitive path, and asks the optional
 * fallback only for paths that neither Set nor Remove has touched.
 */
namespace Lagoon.Engine.Content;

/// <summary>Text assets held in memory, for tests that need a small or broken configuration.</summary>
public sealed class MemoryTextAssets : ITextAssetSource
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

    public string? ReadText(string resourcePath) =>
        texts.TryGetValue(resourcePath, out var text) ? text : fallback?.ReadText(resourcePath);
}
