namespace Lagoon.Engine.Content;

/// <summary>Read-only text assets by resource path ("GameData/global_data"), without extension.</summary>
public interface ITextAssetSource
{
    /// <summary>The text of the asset, or null when there is none at that path.</summary>
    string? ReadText(string resourcePath);
}
