using Lagoon.Engine.Art;
using Lagoon.Engine.Assets;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The species sprites, drawn from each species' <see cref="FishLook"/>, and the fish atlas that
/// holds them under the species' image names. Rare species get sparkles here and the glow behind.
/// </summary>
public static partial class FishArt
{
    public const int SpriteWidth = 160;
    public const int SpriteHeight = 106;
    public const string Glow = "fish_glow";

    /// <summary>World width and height of a one-star fish's image before the template's scale.</summary>
    public const float BaseWidth = 1.9f;
    public const float BaseHeight = BaseWidth * SpriteHeight / SpriteWidth;

    /// <summary>Bigger with every star: 0.8 at one star, 1.64 at fifteen.</summary>
    public static float StarScale(int starLevel) => 0.8f + 0.06f * (Math.Clamp(starLevel, 1, 15) - 1);

    /// <summary>Declares one sprite for each species under its image name (the first row with a name wins), and the glow.</summary>
    public static List<string> Define(SpriteLibrary library, IReadOnlyList<FishData> species)
    {
        var names = new List<string>();
        for (var i = 0; i < species.Count; i++)
        {
            var row = species[i];
            if (string.IsNullOrEmpty(row.icon) || names.Contains(row.icon))
            {
                continue;
            }
            var look = FishLooks.Of(i + 1);
            var rare = row.isRare == 1;
            library.Define(row.icon, () => Draw(look, rare));
            names.Add(row.icon);
        }
        library.Define(Glow, DrawGlow);
        names.Add(Glow);
        return names;
    }

    /// <summary>Registers the fish atlas; its sprites are declared from the tuning table when it first loads.</summary>
    public static void RegisterAtlas(EngineContext context)
    {
        var address = PathUtil.GetSpriteAtlasPath(FishingGameManager.FishAtlasName);
        if (context.Assets.Contains(address))
        {
            return;
        }
        context.Assets.Register(address, AssetKind.Atlas, () =>
            new SpriteAtlas(context, FishingGameManager.FishAtlasName, Define(context.Sprites, FishingGameManager.State.fishingData.fishDatas)));
    }

    private static VectorSprite DrawGlow() =>
        new VectorSprite(128, 96)
            .Add(new Ellipse(0.5f, 0.5f, 0.5f, 0.5f), new RadialGradient(Color.FromHex("#FFF3A0").WithAlpha(0.85f), Color.FromHex("#FFC93C").WithAlpha(0f)))
            .Add(new ArtLayer(new Ellipse(0.5f, 0.5f, 0.3f, 0.3f)) { Fill = new RadialGradient(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f), 0.5f, 0.5f, 0.3f) });
}
