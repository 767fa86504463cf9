using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Textures of the sprite library, uploaded once per sprite name; unknown names draw as flat colour.</summary>
public sealed class SpriteTextures : ISpriteSizeSource, IDisposable
{
    private readonly SpriteLibrary library;
    private readonly Logger log;
    /// <summary>
    /// A null value marks a name already found missing, so its warning is logged once per library
    /// version and not on each draw.
    /// </summary>
    private readonly Dictionary<string, SpriteTexture?> textures = new(StringComparer.Ordinal);
    private int libraryVersion;
    /// <summary>
    /// Made on first use and kept apart from the dictionary, so a library change does not drop it.
    /// </summary>
    private Texture2D white;

    public SpriteTextures(SpriteLibrary library, Logger log)
    {
        this.library = library;
        this.log = log;
        libraryVersion = library.Version;
    }

    /// <summary>A 1 x 1 white texture for flat colours and shapes.</summary>
    public Texture2D White
    {
        get
        {
            if (white.Id == 0)
            {
                var img = Raylib_cs.Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
                white = Raylib_cs.Raylib.LoadTextureFromImage(img);
                // The pixels now live in the texture, so the image that raylib allocated can go.
                Raylib_cs.Raylib.UnloadImage(img);
            }
            return white;
        }
    }

    /// <summary>The texture of a sprite, or null for no sprite or an unknown one.</summary>
    public SpriteTexture? Get(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        // This check must come before the lookup, which could otherwise return a stale texture.
        // Since it unloads textures, a SpriteTexture held from an earlier call may no longer be
        // usable; ask again for each draw.
        if (libraryVersion != library.Version)
        {
            // A sprite was (re)defined: drop everything, the next frames upload again.
            Dispose();
            libraryVersion = library.Version;
        }
        if (textures.TryGetValue(name, out var found))
        {
            return found;
        }
        var image = library.Image(name);
        if (image is null)
        {
            log.Write(LogLevel.Warning, $"Sprite '{name}' is not defined; drawing a flat colour.");
            textures[name] = null;
            return null;
        }
        found = new SpriteTexture(Upload(image), image.Width, image.Height, image.Border);
        textures[name] = found;
        return found;
    }

    // Layout needs sizes only: they come from the definition, so no sprite is baked for them.
    public bool TryGetSprite(string sprite, out Vector2 size, out Borders border)
    {
        if (!library.TryGetSize(sprite, out var w, out var h, out var b))
        {
            size = default;
            border = default;
            return false;
        }
        size = new Vector2(w, h);
        border = new Borders(b.Left, b.Bottom, b.Right, b.Top);
        return true;
    }

    /// <summary>
    /// False while the worker is still baking a sprite never drawn before: the frame leaves it out
    /// (it shows a frame or two later) rather than waiting for it.
    /// </summary>
    public bool IsReady(string? name) =>
        WaitForBakes || string.IsNullOrEmpty(name) || textures.ContainsKey(name) || !library.IsBaking(name);

    /// <summary>While true every sprite is drawn, waiting for its bake if need be (the frame of a screenshot).</summary>
    public bool WaitForBakes { get; set; }

    private static unsafe Texture2D Upload(SpriteImage image)
    {
        // Pins the managed array while raylib reads it. The image gets no UnloadImage, because its
        // memory belongs to the garbage collector and not to raylib.
        fixed (byte* pixels = image.Rgba)
        {
            var img = new Raylib_cs.Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib_cs.Raylib.LoadTextureFromImage(img);
            Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>
    /// Get also calls this on a version change, so the object must stay usable afterwards; clearing
    /// the dictionary keeps unloaded textures from being handed out.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in textures.Values)
        {
            if (t is not null)
            {
                Raylib_cs.Raylib.UnloadTexture(t.Texture);
            }
        }
        textures.Clear();
    }
}
