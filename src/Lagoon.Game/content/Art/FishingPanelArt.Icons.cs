/*
 * Draws the fishing panel's small icons and gives each a name in the sprite library. DefineIcons
 * is called at the end of Define in the other part of the class and registers through its
 * DefineMissing, so an icon already in the library under the same name is kept. The drawings use
 * fractions of a square canvas, and later layers cover earlier ones.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

// One icon per track, the advert's play badge and the rounds' hook.
public static partial class FishingPanelArt
{
    public const string Video = "fishing_icon_video";
    public const string Hook = "fishing_icon_hook";

    private static readonly Color iconInk = Color.FromHex("#1F4E79");

    /// <summary>
    /// The name comes from the enum member, so fishCount gives fishing_icon_fishcount and renaming
    /// a member renames its image. Invariant lower-casing keeps the names the same under every
    /// system language. A new track also needs a drawing in DefineIcons under this name.
    /// </summary>
    public static string TrackIcon(FishingUpgradeType type) => "fishing_icon_" + type.ToString().ToLowerInvariant();

    private static void DefineIcons(SpriteLibrary library)
    {
        // A ruler with three ticks 0.18 apart beside a downward arrow. The shaft runs to 0.58 and
        // the head starts at 0.54 on top of it, which hides the joint.
        DefineMissing(library, TrackIcon(FishingUpgradeType.depth), () => Icon()
            .Add(new RoundRect(0.14f, 0.12f, 0.2f, 0.76f, 0.08f), Fill("#E9F8FF", "#8FD3F7"), iconInk, 0.035f, ArtPalette.Shadow)
            .Add(new ArtLayer(new RoundRect(0.14f, 0.3f, 0.12f, 0.04f)) { Fill = iconInk })
            .Add(new ArtLayer(new RoundRect(0.14f, 0.48f, 0.12f, 0.04f)) { Fill = iconInk })
            .Add(new ArtLayer(new RoundRect(0.14f, 0.66f, 0.12f, 0.04f)) { Fill = iconInk })
            .Add(new RoundRect(0.54f, 0.12f, 0.18f, 0.46f, 0.06f), Fill("#FFE066", "#FFAA2B"), Color.FromHex("#D97A0C"), 0.035f)
            .Add(new Polygon([P(0.4f, 0.54f), P(0.86f, 0.54f), P(0.63f, 0.9f)]), Fill("#FFE066", "#FFAA2B"), Color.FromHex("#D97A0C"), 0.035f, ArtPalette.Shadow));
        // Two fish facing left. Each tail starts 0.02 inside its body's right end, at 0.70 against
        // 0.72 and at 0.74 against 0.76, so no gap opens between them.
        DefineMissing(library, TrackIcon(FishingUpgradeType.fishCount), () => Icon()
            .Add(new Ellipse(0.42f, 0.4f, 0.3f, 0.17f), Fill("#FFB38A", "#F0723C"), Color.FromHex("#A84A1B"), 0.035f, ArtPalette.Shadow)
            .Add(new Polygon([P(0.7f, 0.4f), P(0.9f, 0.26f), P(0.9f, 0.54f)]), Fill("#FFB38A", "#F0723C"), Color.FromHex("#A84A1B"), 0.035f)
            .Add(new ArtLayer(Ellipse.Circle(0.26f, 0.36f, 0.04f)) { Fill = iconInk })
            .Add(new Ellipse(0.5f, 0.7f, 0.26f, 0.14f), Fill("#8FE3FF", "#2A9EEA"), Color.FromHex("#1B64B8"), 0.035f, ArtPalette.Shadow)
            .Add(new Polygon([P(0.74f, 0.7f), P(0.92f, 0.58f), P(0.92f, 0.82f)]), Fill("#8FE3FF", "#2A9EEA"), Color.FromHex("#1B64B8"), 0.035f)
            .Add(new ArtLayer(Ellipse.Circle(0.36f, 0.67f, 0.035f)) { Fill = iconInk }));
        // The pale polygon covers only the right half of the shield, from x 0.5, which gives it a
        // folded look under the star.
        DefineMissing(library, TrackIcon(FishingUpgradeType.protectDepth), () => Icon()
            .Add(new Polygon([P(0.5f, 0.1f), P(0.86f, 0.22f), P(0.8f, 0.6f), P(0.5f, 0.9f), P(0.2f, 0.6f), P(0.14f, 0.22f)]), Fill("#8FE3FF", "#2A8EEA"), Color.White, 0.05f, ArtPalette.Shadow)
            .Add(new ArtLayer(new Polygon([P(0.5f, 0.2f), P(0.76f, 0.28f), P(0.72f, 0.56f), P(0.5f, 0.78f)])) { Fill = Color.White.WithAlpha(0.35f) })
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.48f, 0.16f, 5, 0.5f)) { Fill = Color.FromHex("#FFE066") }));
        // Two bars of equal length and thickness, both centred on 0.5, form the plus sign.
        DefineMissing(library, TrackIcon(FishingUpgradeType.expBonus), () => Icon()
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.38f), Fill("#B8FF8A", "#3DBA3A"), Color.FromHex("#23823A"), 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(new RoundRect(0.42f, 0.28f, 0.16f, 0.44f, 0.05f)) { Fill = Color.White })
            .Add(new ArtLayer(new RoundRect(0.28f, 0.42f, 0.44f, 0.16f, 0.05f)) { Fill = Color.White }));
        // A clock face: the dark and red hands overlap between y 0.5 and 0.54, close to the dial's
        // centre at 0.52.
        DefineMissing(library, TrackIcon(FishingUpgradeType.upSpeedSlow), () => Icon()
            .Add(Ellipse.Circle(0.5f, 0.52f, 0.38f), Fill("#FFFFFF", "#DCE6EE"), iconInk, 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(new RoundRect(0.47f, 0.24f, 0.06f, 0.3f, 0.03f)) { Fill = iconInk })
            .Add(new ArtLayer(new RoundRect(0.47f, 0.5f, 0.22f, 0.06f, 0.03f)) { Fill = Color.FromHex("#EC4B4B") }));
        DefineMissing(library, TrackIcon(FishingUpgradeType.fishRareRatio), () => Icon()
            .Add(Polygon.Star(0.5f, 0.52f, 0.42f, 4, 0.42f), Fill("#E3B8FF", "#A25CF0"), Color.White, 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(Polygon.Star(0.76f, 0.24f, 0.12f, 4, 0.4f)) { Fill = Color.FromHex("#FFE066") }));
        DefineMissing(library, Video, () => Icon()
            .Add(new RoundRect(0.1f, 0.22f, 0.8f, 0.56f, 0.14f), Fill("#FF8A80", "#EC4B4B"), Color.White, 0.05f, ArtPalette.Shadow)
            .Add(new ArtLayer(new Polygon([P(0.42f, 0.36f), P(0.64f, 0.5f), P(0.42f, 0.64f)])) { Fill = Color.White }));
        // The bend has an outline but no fill, so its middle stays open. The red bead comes last
        // to cover the top of the shank.
        DefineMissing(library, Hook, () => Icon()
            .Add(new ArtLayer(new RoundRect(0.46f, 0.08f, 0.08f, 0.5f, 0.04f)) { Fill = Color.FromHex("#DCE6EE"), OutlineColor = iconInk, OutlineWidth = 0.03f })
            .Add(new ArtLayer(new Ellipse(0.44f, 0.66f, 0.2f, 0.18f)) { OutlineColor = Color.FromHex("#DCE6EE"), OutlineWidth = 0.09f, ShadowColor = ArtPalette.Shadow, ShadowOffsetY = 0.03f, ShadowBlur = 0.03f })
            .Add(new ArtLayer(new RoundRect(0.18f, 0.42f, 0.1f, 0.2f, 0.05f)) { Fill = Color.FromHex("#DCE6EE") })
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.1f, 0.07f)) { Fill = Color.FromHex("#EC4B4B") }));
    }

    /// <summary>
    /// Being square, the canvas needs no aspect correction: equal x and y radii give a round shape.
    /// </summary>
    private static VectorSprite Icon() => new(128, 128);

    private static LinearGradient Fill(string top, string bottom) => new(Color.FromHex(top), Color.FromHex(bottom));
}
