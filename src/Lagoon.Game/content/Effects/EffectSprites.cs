/*
 * Fills a sprite library with small vector-drawn particle sprites, each under a name starting with
 * "fx_". AddMissing passes each name and a drawing function to Define, which leaves a name alone
 * if the library already holds it. A sprite put in earlier under the same name therefore wins, and
 * a repeated call adds nothing new.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>Particle sprites the effects in effects.json name; drawn small, since particles are small.</summary>
internal static class EffectSprites
{
    public static void AddMissing(SpriteLibrary library)
    {
        Define(library, "fx_bubble", () => new VectorSprite(48, 48)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.42f)) { Fill = Color.FromHex("#DDF6FF").WithAlpha(0.25f), OutlineColor = Color.White.WithAlpha(0.9f), OutlineWidth = 0.07f })
            .Add(new ArtLayer(new Ellipse(0.36f, 0.34f, 0.1f, 0.07f)) { Fill = Color.White }));
        Define(library, "fx_drop", () => new VectorSprite(48, 48)
            .Add(new Polygon([new Vector2(0.5f, 0.06f), new Vector2(0.78f, 0.56f), new Vector2(0.5f, 0.94f), new Vector2(0.22f, 0.56f)]),
                new LinearGradient(Color.FromHex("#E6FBFF"), Color.FromHex("#5BC8F5"))));
        // The gradient runs from opaque white to fully transparent white, so the puff fades out
        // instead of ending in a hard rim.
        Define(library, "fx_puff", () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.White, Color.White.WithAlpha(0f))));
        Define(library, "fx_sparkle", () => new VectorSprite(48, 48)
            .Add(Polygon.Star(0.5f, 0.5f, 0.48f, 4, 0.28f), new RadialGradient(Color.White, Color.FromHex("#FFE36E"))));
        Define(library, "fx_footprint", () => new VectorSprite(32, 48)
            .Add(new Ellipse(0.5f, 0.62f, 0.3f, 0.32f), Color.White)
            .Add(new ArtLayer(new Ellipse(0.5f, 0.18f, 0.22f, 0.14f)) { Fill = Color.White }));
    }

    /// <summary>
    /// Hands over the drawing function without running it here.
    /// </summary>
    private static void Define(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }
}
