/*
 * Registers the three vector sprites of the guide's dialogue under fixed names. Define hands each
 * name and a drawing function to Missing, which registers it only if the library has no sprite of
 * that name. GuidancePanelTemplate calls Define before it registers its panel and then refers to
 * the sprites by these constants.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>The guide's portrait, the pointing finger and the speech window, drawn in the park's style.</summary>
public static class GuidancePanelArt
{
    /// <summary>
    /// Use the constants, not the strings, since the same name must serve for registering and for
    /// showing the sprite.
    /// </summary>
    public const string Guide = "guide_portrait";
    public const string Finger = "guide_finger";
    public const string Speech = "guide_speech";

    public static void Define(SpriteLibrary library)
    {
        // Coordinates are fractions of the sprite's size with y running down: the head is centred
        // at 0.44 and the shoulders at 0.88. Order matters, as later layers cover earlier ones:
        // the back hair comes before the face, the fringe and features after it.
        Missing(library, Guide, () => new VectorSprite(256, 320)
            .Add(new Ellipse(0.5f, 0.88f, 0.4f, 0.2f), new LinearGradient(Color.FromHex("#3FC1F0"), Color.FromHex("#1C7FC4")), Color.FromHex("#145B8F"), 0.02f, ArtPalette.Shadow)
            .Add(new ArtLayer(new Ellipse(0.5f, 0.36f, 0.3f, 0.26f)) { Fill = Color.FromHex("#7A4A2A") })
            .Add(Ellipse.Circle(0.5f, 0.44f, 0.25f), new LinearGradient(Color.FromHex("#FFE1C2"), Color.FromHex("#F5C08F")), Color.FromHex("#C98A4B"), 0.02f)
            .Add(new ArtLayer(new Ellipse(0.5f, 0.25f, 0.26f, 0.09f)) { Fill = Color.FromHex("#7A4A2A") })
            .Add(new ArtLayer(new Ellipse(0.41f, 0.43f, 0.035f, 0.045f)) { Fill = Color.FromHex("#1F2A44") })
            .Add(new ArtLayer(new Ellipse(0.59f, 0.43f, 0.035f, 0.045f)) { Fill = Color.FromHex("#1F2A44") })
            .Add(new ArtLayer(new Ellipse(0.35f, 0.5f, 0.04f, 0.025f)) { Fill = Color.FromHex("#FF9E9E").WithAlpha(0.8f) })
            .Add(new ArtLayer(new Ellipse(0.65f, 0.5f, 0.04f, 0.025f)) { Fill = Color.FromHex("#FF9E9E").WithAlpha(0.8f) })
            .Add(new ArtLayer(new Ellipse(0.5f, 0.54f, 0.07f, 0.035f)) { Fill = Color.FromHex("#D9483B") })
            .Add(new ArtLayer(new RoundRect(0.3f, 0.7f, 0.4f, 0.06f, 0.03f)) { Fill = Color.FromHex("#FFC93C") }));
        // The narrow finger ends at 0.60 and the hand starts at 0.42, so the two overlap and read
        // as one shape.
        Missing(library, Finger, () => new VectorSprite(128, 160)
            .Add(new RoundRect(0.38f, 0.04f, 0.24f, 0.56f, 0.12f), Color.White, Color.FromHex("#1F4E79"), 0.03f, ArtPalette.Shadow)
            .Add(new RoundRect(0.2f, 0.42f, 0.62f, 0.5f, 0.2f), Color.White, Color.FromHex("#1F4E79"), 0.03f, ArtPalette.Shadow));
        // The sliced borders keep the rounded corners in shape when the window is stretched to its
        // much wider size.
        Missing(library, Speech, () => new VectorSprite(128, 96)
            .Add(new RoundRect(0.02f, 0.04f, 0.96f, 0.9f, 0.2f), Color.FromHex("#FFF8EC"), Color.FromHex("#1F4E79"), 0.03f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Sliced(34, 30, 34, 30));
    }

    /// <summary>
    /// A sprite already registered under the name wins, so calling Define again changes nothing.
    /// The drawing is passed on as a function and is not run here.
    /// </summary>
    private static void Missing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }
}
