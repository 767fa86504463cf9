using Lagoon.Engine.Assets;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.I18n;

/// <summary>The shipped faces as font assets of the catalogue, one address per face name.</summary>
public static class FontCatalogue
{
    /// <summary>The rounded Latin face every label names.</summary>
    public const string MainFontName = "LagoonRound-Bold";

    /// <summary>The face that ends every fallback list: it has Chinese and Latin glyphs.</summary>
    public const string DefaultFontName = "LagoonSansSC-Bold";

    public static string Address(string fontName) => PathUtil.GetFontPath(fontName);

    /// <summary>Registers the faces under their addresses unless something registered them already.</summary>
    public static void Register(EngineContext context, IEnumerable<string> fontNames)
    {
        foreach (var name in fontNames.Append(MainFontName).Append(DefaultFontName).Distinct(StringComparer.Ordinal))
        {
            if (!string.IsNullOrEmpty(name) && !context.Assets.Contains(Address(name)))
            {
                var face = name;
                context.Assets.Register(Address(face), AssetKind.Font, () => new FontAsset(face), "Font");
            }
        }
    }
}
