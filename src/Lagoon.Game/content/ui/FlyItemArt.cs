/*
 * Defines five vector sprites in a library under fixed names. Shapes are given in fractions of the
 * sprite's size, so 0.5 is the middle whatever the pixel size. Every definition passes through
 * DefineMissing, which makes Define fit to be called each time a layer is built.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>Sprites of the effect layer and the small notices: the burst's sparkle, the toast's plate, the red dot and the tip bubble.</summary>
public static class FlyItemArt
{
    public const string Sparkle = "fx_sparkle";
    public const string Ring = "fx_ring";
    public const string ToastPlate = "toast_plate";
    public const string RedDot = "red_dot";
    public const string TipBubble = "tip_bubble";

    public static void Define(SpriteLibrary library)
    {
        // Drawn in white only, as is the ring, so the tint set on the image gives the burst its
        // colour.
        DefineMissing(library, Sparkle, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.3f), new RadialGradient(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f)))
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.5f, 0.46f, 4, 0.28f)) { Fill = Color.White }));
        DefineMissing(library, Ring, () => new VectorSprite(96, 96)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.46f), new RadialGradient(Color.White.WithAlpha(0f), Color.White.WithAlpha(0.75f), 0.5f, 0.5f, 0.46f)));
        // Borders of 40 on a 128 by 96 sprite leave a middle of 48 by 16 to stretch, so the round
        // ends keep their shape on a wide plate.
        DefineMissing(library, ToastPlate, () => new VectorSprite(128, 96)
            .Add(new RoundRect(0.02f, 0.04f, 0.96f, 0.9f, 0.45f), new LinearGradient(Color.FromHex("#23435E").WithAlpha(0.92f), Color.FromHex("#142B40").WithAlpha(0.92f)), Color.White.WithAlpha(0.55f), 0.03f, ArtPalette.Shadow, 0.02f, 0.04f)
            .Sliced(40, 40, 40, 40));
        DefineMissing(library, RedDot, () => new VectorSprite(48, 48)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.42f), new LinearGradient(Color.FromHex("#FF6B5E"), Color.FromHex("#E0202A")), Color.White, 0.08f, ArtPalette.Shadow, 0.02f, 0.04f)
            .Add(new ArtLayer(new Ellipse(0.4f, 0.34f, 0.14f, 0.08f)) { Fill = ArtPalette.Shine }));
        // The tail starts at 0.78 and the body, added after it, reaches 0.80, so the body covers
        // the joint.
        DefineMissing(library, TipBubble, () => new VectorSprite(128, 112)
            .Add(new Polygon([new Vector2(0.42f, 0.78f), new Vector2(0.58f, 0.78f), new Vector2(0.5f, 0.97f)]), Color.FromHex("#FFF7D6"), Color.FromHex("#E0A526"), 0.03f)
            .Add(new RoundRect(0.03f, 0.04f, 0.94f, 0.76f, 0.3f), new LinearGradient(Color.FromHex("#FFFDF0"), Color.FromHex("#FFE9A8")), Color.FromHex("#E0A526"), 0.03f, ArtPalette.Shadow, 0.02f, 0.04f));
    }

    private static void DefineMissing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        // The first definition of a name wins: if it exists, the new drawing is neither registered
        // nor run.
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }
}
