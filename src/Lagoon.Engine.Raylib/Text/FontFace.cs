using Raylib_cs;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>One font file: the code points it covers and its atlases, one per pixel-size bucket.</summary>
public sealed unsafe class FontFace : IDisposable
{
    private readonly byte[] data;
    private readonly string fileType;
    private readonly Dictionary<int, LoadedFont> sizes = new();
    private int[] codepoints = [];

    private FontFace(string path, byte[] data, HashSet<int> coverage)
    {
        Path = path;
        this.data = data;
        Coverage = coverage;
        fileType = System.IO.Path.GetExtension(path).ToLowerInvariant() is ".otf" ? ".otf" : ".ttf";
    }

    public string Path { get; }

    public HashSet<int> Coverage { get; }

    /// <summary>Opens a font file; null when it is missing or does not parse.</summary>
    public static FontFace? TryOpen(string? path)
    {
        if (path is null || !File.Exists(path))
        {
            return null;
        }
        var bytes = File.ReadAllBytes(path);
        var coverage = FontCoverage.Read(bytes);
        return coverage is null ? null : new FontFace(path, bytes, coverage);
    }

    /// <summary>Sets the code points atlases are made with; drops atlases made for others.</summary>
    public void UseCodepoints(IEnumerable<int> wanted)
    {
        codepoints = wanted.Where(Coverage.Contains).Distinct().Order().ToArray();
        Dispose();
    }

    public IReadOnlyList<int> Codepoints => codepoints;

    /// <summary>The atlas at <paramref name="pixelSize"/>, made on first use (needs the window's GL context).</summary>
    public LoadedFont At(int pixelSize)
    {
        if (sizes.TryGetValue(pixelSize, out var loaded))
        {
            return loaded;
        }
        var font = codepoints.Length == 0
            ? default
            : Raylib_cs.Raylib.LoadFontFromMemory(fileType, data, pixelSize, codepoints, codepoints.Length);
        var index = new Dictionary<int, int>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            index[font.Glyphs[i].Value] = i;
        }
        if (font.Texture.Id != 0)
        {
            Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        loaded = new LoadedFont(font, index, pixelSize);
        sizes[pixelSize] = loaded;
        return loaded;
    }

    public void Dispose()
    {
        foreach (var loaded in sizes.Values)
        {
            if (loaded.Font.Texture.Id != 0)
            {
                Raylib_cs.Raylib.UnloadFont(loaded.Font);
            }
        }
        sizes.Clear();
    }
}
