namespace Lagoon.Engine.Content;

/// <summary>
/// Text assets from a content folder: "GameData/global_data" is read from
/// "GameData/global_data.json" (or ".txt", or the bare name) below the root.
/// </summary>
public sealed class FolderTextAssets : ITextAssetSource, ITextAssetCatalogue
{
    private static readonly string[] extensions = [".json", ".txt", ""];
    private readonly string root;

    public FolderTextAssets(string root) => this.root = Path.GetFullPath(root);

    public string Root => root;

    public IReadOnlyList<string> JsonResourcePaths() =>
        Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
                .Select(f => Path.ChangeExtension(Path.GetRelativePath(root, f), null).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];

    public string? ReadText(string resourcePath)
    {
        if (string.IsNullOrWhiteSpace(resourcePath))
        {
            return null;
        }
        foreach (var ext in extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, resourcePath + ext));
            // Resource paths come from data; they must not reach outside the content folder.
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                return null;
            }
            if (File.Exists(full))
            {
                return File.ReadAllText(full);
            }
        }
        return null;
    }
}
