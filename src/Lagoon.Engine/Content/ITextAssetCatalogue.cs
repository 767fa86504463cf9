namespace Lagoon.Engine.Content;

/// <summary>A text asset source that can list what it holds, so every asset can be checked at start-up.</summary>
public interface ITextAssetCatalogue
{
    /// <summary>The resource paths (without extension) of every JSON asset, in a stable order.</summary>
    IReadOnlyList<string> JsonResourcePaths();
}
