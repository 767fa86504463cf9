/*
 * Declares the main screen's icons as vector drawings under fixed names. DefineIcons runs at the
 * end of Define and hands DefineMissing one name and one drawing delegate per icon, so a name the
 * library already holds keeps its sprite. Each delegate starts from a new Icon() canvas and stacks
 * shapes on it, with Fill supplying the gradients. Coordinates are fractions of the canvas with y
 * growing downwards, and a later layer covers an earlier one, so the order of the Add calls is
 * part of each picture.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

public static partial class ButtonsArt
{
    public const string IconFishing = "main_icon_fishing";
    public const string IconCollection = "main_icon_collection";
    public const string IconShop = "main_icon_shop";
    public const string IconDaily = "main_icon_daily";
    public const string IconMap = "main_icon_map";
    public const string IconMunicipal = "main_icon_municipal";
    public const string IconDirector = "main_icon_director";
    public const string IconSurvivor = "main_icon_survivor";
    public const string IconExplore = "main_icon_explore";
    public const string IconCivilian = "main_icon_civilian";
    public const string IconDouble = "main_icon_double";
    public const string IconSettings = "main_icon_settings";
    public const string IconTasks = "main_icon_tasks";

    /// <summary>
    /// Dark blue shared by the settings icon's outlines and the eye of the fish in Fishing;
    /// changing it recolours both icons.
    /// </summary>
    private static readonly Color ink = Color.FromHex("#1F4E79");

    /// <summary>
    /// Relies on DefineMissing for the check on existing names, so calling it again on the same
    /// library adds nothing new.
    /// </summary>
    private static void DefineIcons(SpriteLibrary library)
    {
        DefineMissing(library, IconFishing, Fishing);
        // The pale page is inset in the purple cover, from 0.26 to 0.80 against 0.16 to 0.84, so
        // the cover shows as a border. The two text bars and the star come last because they lie
        // on the page.
        DefineMissing(library, IconCollection, () => Icon()
            .Add(new RoundRect(0.16f, 0.18f, 0.68f, 0.66f, 0.08f), Fill("#B98CFF", "#7B3FC4"), Color.FromHex("#5A2B99"), 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(new RoundRect(0.26f, 0.22f, 0.54f, 0.56f, 0.05f)) { Fill = Color.FromHex("#FFF8EC") })
            .Add(new ArtLayer(new RoundRect(0.34f, 0.34f, 0.38f, 0.06f, 0.03f)) { Fill = Color.FromHex("#C7A2FF") })
            .Add(new ArtLayer(new RoundRect(0.34f, 0.46f, 0.3f, 0.06f, 0.03f)) { Fill = Color.FromHex("#C7A2FF") })
            .Add(new ArtLayer(Polygon.Star(0.6f, 0.64f, 0.1f, 5, 0.5f)) { Fill = Color.FromHex("#FFC93C") }));
        // The ring has an outline and no fill, and its centre sits on the bag's top edge at y
        // 0.34. The bag is added after it and hides the lower half, which leaves an arch that
        // reads as a handle.
        DefineMissing(library, IconShop, () => Icon()
            .Add(new ArtLayer(new Ellipse(0.5f, 0.34f, 0.16f, 0.16f)) { OutlineColor = Color.FromHex("#B32A6B"), OutlineWidth = 0.06f })
            .Add(new RoundRect(0.18f, 0.34f, 0.64f, 0.52f, 0.1f), Fill("#FF8FB1", "#E04F7E"), Color.FromHex("#B32A6B"), 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.6f, 0.13f, 5, 0.5f)) { Fill = Color.White.WithAlpha(0.9f) }));
        // The lid overhangs the box by 0.06 on each side and overlaps it from y 0.40 to 0.44. The
        // ribbon runs from the lid's top at 0.28 to the box's bottom at 0.86, and the two bow
        // loops meet at x 0.5 above it.
        DefineMissing(library, IconDaily, () => Icon()
            .Add(new RoundRect(0.18f, 0.4f, 0.64f, 0.46f, 0.08f), Fill("#FF8A80", "#EC4B4B"), Color.FromHex("#B32A35"), 0.04f, ArtPalette.Shadow)
            .Add(new RoundRect(0.12f, 0.28f, 0.76f, 0.16f, 0.05f), Fill("#FF9F94", "#F25C5C"), Color.FromHex("#B32A35"), 0.04f)
            .Add(new ArtLayer(new RoundRect(0.44f, 0.28f, 0.12f, 0.58f)) { Fill = Color.FromHex("#FFD54A") })
            .Add(new ArtLayer(new Ellipse(0.4f, 0.22f, 0.1f, 0.07f)) { Fill = Color.FromHex("#FFD54A") })
            .Add(new ArtLayer(new Ellipse(0.6f, 0.22f, 0.1f, 0.07f)) { Fill = Color.FromHex("#FFD54A") }));
        // The corners follow the top edge left to right and the bottom edge back, so the outline
        // does not cross itself. At each of the four x positions the bottom lies 0.6 below the top
        // (0.24 to 0.84, 0.16 to 0.76), which gives the zigzag of a folded sheet.
        DefineMissing(library, IconMap, () => Icon()
            .Add(new Polygon([new(0.12f, 0.24f), new(0.38f, 0.16f), new(0.62f, 0.24f), new(0.88f, 0.16f), new(0.88f, 0.76f), new(0.62f, 0.84f), new(0.38f, 0.76f), new(0.12f, 0.84f)]), Fill("#FFF1C9", "#F2D08A"), Color.FromHex("#B9893A"), 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(new Ellipse(0.42f, 0.46f, 0.16f, 0.12f)) { Fill = Color.FromHex("#7BD36A") })
            .Add(new ArtLayer(new Ellipse(0.68f, 0.62f, 0.1f, 0.08f)) { Fill = Color.FromHex("#5FD0FF") })
            .Add(new ArtLayer(Polygon.Star(0.62f, 0.36f, 0.08f, 4, 0.4f)) { Fill = Color.FromHex("#EC4B4B") }));
        // The roof's base and the wall's top share y 0.36, so move them together. The door ends at
        // 0.82, the wall's bottom edge (0.36 + 0.46), while the windows stop at 0.76 and mirror
        // each other about x 0.5.
        DefineMissing(library, IconMunicipal, () => Icon()
            .Add(new Polygon([new(0.5f, 0.12f), new(0.88f, 0.36f), new(0.12f, 0.36f)]), Fill("#FF9F6B", "#E06A2E"), Color.FromHex("#A84A1B"), 0.04f, ArtPalette.Shadow)
            .Add(new RoundRect(0.18f, 0.36f, 0.64f, 0.46f, 0.04f), Fill("#FFF8EC", "#E8D6B5"), Color.FromHex("#B9893A"), 0.04f)
            .Add(new ArtLayer(new RoundRect(0.28f, 0.46f, 0.1f, 0.3f, 0.03f)) { Fill = Color.FromHex("#5FB8E8") })
            .Add(new ArtLayer(new RoundRect(0.45f, 0.5f, 0.1f, 0.32f, 0.03f)) { Fill = Color.FromHex("#B0793F") })
            .Add(new ArtLayer(new RoundRect(0.62f, 0.46f, 0.1f, 0.3f, 0.03f)) { Fill = Color.FromHex("#5FB8E8") }));
        // The head's lowest point (0.36 + 0.2) and the shoulders' highest (0.78 - 0.22) meet at y
        // 0.56. The red tie starts just below, at 0.58, and is added last to lie on the body.
        DefineMissing(library, IconDirector, () => Icon()
            .Add(new Ellipse(0.5f, 0.78f, 0.3f, 0.22f), Fill("#5F8BFF", "#2A58C9"), Color.FromHex("#1B3E94"), 0.04f, ArtPalette.Shadow)
            .Add(Ellipse.Circle(0.5f, 0.36f, 0.2f), Fill("#FFE1C2", "#F5C08F"), Color.FromHex("#C98A4B"), 0.04f)
            .Add(new ArtLayer(new Polygon([new(0.46f, 0.58f), new(0.54f, 0.58f), new(0.57f, 0.8f), new(0.5f, 0.88f), new(0.43f, 0.8f)])) { Fill = Color.FromHex("#EC4B4B") }));
        // A wide outline without a fill makes the ring and leaves its middle open. The four white
        // bands are centred on the axes (0.44 + 0.06 = 0.5) and must follow the ring to show on
        // it.
        DefineMissing(library, IconSurvivor, () => Icon()
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.32f)) { OutlineColor = Color.FromHex("#EC4B4B"), OutlineWidth = 0.2f, ShadowColor = ArtPalette.Shadow, ShadowOffsetY = 0.03f, ShadowBlur = 0.04f })
            .Add(new ArtLayer(new RoundRect(0.44f, 0.08f, 0.12f, 0.2f)) { Fill = Color.White })
            .Add(new ArtLayer(new RoundRect(0.44f, 0.72f, 0.12f, 0.2f)) { Fill = Color.White })
            .Add(new ArtLayer(new RoundRect(0.08f, 0.44f, 0.2f, 0.12f)) { Fill = Color.White })
            .Add(new ArtLayer(new RoundRect(0.72f, 0.44f, 0.2f, 0.12f)) { Fill = Color.White }));
        // The hull narrows from 0.8 wide at y 0.62 to 0.48 at y 0.84. Both sails end at y 0.56,
        // and the gap between them, x 0.46 to 0.52, stands in for a mast.
        DefineMissing(library, IconExplore, () => Icon()
            .Add(new Polygon([new(0.1f, 0.62f), new(0.9f, 0.62f), new(0.74f, 0.84f), new(0.26f, 0.84f)]), Fill("#C98A4B", "#8A5424"), Color.FromHex("#6B3F18"), 0.04f, ArtPalette.Shadow)
            .Add(new Polygon([new(0.52f, 0.12f), new(0.52f, 0.56f), new(0.84f, 0.56f)]), Fill("#FFFFFF", "#DDF3FF"), Color.FromHex("#5DB8EA"), 0.03f)
            .Add(new Polygon([new(0.46f, 0.2f), new(0.46f, 0.56f), new(0.2f, 0.56f)]), Fill("#FFE066", "#FFAA2B"), Color.FromHex("#D97A0C"), 0.03f));
        // The right figure is added after the left one and so stands in front where the bodies
        // overlap, x 0.44 to 0.56. Each head dips 0.01 into its body, which closes the neck.
        DefineMissing(library, IconCivilian, () => Icon()
            .Add(new Ellipse(0.34f, 0.76f, 0.22f, 0.18f), Fill("#7BE06B", "#36B24A"), Color.FromHex("#23823A"), 0.04f, ArtPalette.Shadow)
            .Add(Ellipse.Circle(0.34f, 0.44f, 0.15f), Fill("#FFE1C2", "#F5C08F"), Color.FromHex("#C98A4B"), 0.04f)
            .Add(new Ellipse(0.66f, 0.76f, 0.22f, 0.18f), Fill("#FFE066", "#FFAA2B"), Color.FromHex("#D97A0C"), 0.04f)
            .Add(Ellipse.Circle(0.66f, 0.44f, 0.15f), Fill("#FFE1C2", "#F5C08F"), Color.FromHex("#C98A4B"), 0.04f));
        // The second coin is added later and covers part of the first; the star belongs to that
        // front coin and shares its x of 0.6.
        DefineMissing(library, IconDouble, () => Icon()
            .Add(Ellipse.Circle(0.4f, 0.56f, 0.3f), Fill("#FFE36E", "#F5A300"), Color.FromHex("#C77700"), 0.04f, ArtPalette.Shadow)
            .Add(Ellipse.Circle(0.6f, 0.42f, 0.3f), Fill("#FFE36E", "#F5A300"), Color.FromHex("#C77700"), 0.04f)
            .Add(new ArtLayer(Polygon.Star(0.6f, 0.43f, 0.14f, 5, 0.5f)) { Fill = Color.FromHex("#FFF3B0") }));
        // The tick is one closed six-corner polygon, not a stroked line, so its thickness comes
        // from the corner positions. The two text bars share the left edge 0.34 and differ in
        // length.
        DefineMissing(library, IconTasks, () => Icon()
            .Add(new RoundRect(0.2f, 0.16f, 0.6f, 0.72f, 0.08f), Fill("#8FD6FF", "#3E9BE0"), Color.FromHex("#1F5E99"), 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(new RoundRect(0.28f, 0.26f, 0.44f, 0.54f, 0.05f)) { Fill = Color.FromHex("#FFF8EC") })
            .Add(new ArtLayer(new RoundRect(0.38f, 0.1f, 0.24f, 0.12f, 0.04f)) { Fill = Color.FromHex("#FFC93C"), OutlineColor = Color.FromHex("#C77700"), OutlineWidth = 0.03f })
            .Add(new ArtLayer(new Polygon([new(0.33f, 0.42f), new(0.38f, 0.37f), new(0.43f, 0.42f), new(0.53f, 0.3f), new(0.58f, 0.35f), new(0.43f, 0.52f)])) { Fill = Color.FromHex("#36B24A") })
            .Add(new ArtLayer(new RoundRect(0.34f, 0.6f, 0.32f, 0.05f, 0.025f)) { Fill = Color.FromHex("#9FC3E0") })
            .Add(new ArtLayer(new RoundRect(0.34f, 0.7f, 0.24f, 0.05f, 0.025f)) { Fill = Color.FromHex("#9FC3E0") }));
        // An eight-pointed star serves as the gear: its last argument is 0.78 where the
        // five-pointed stars use 0.5, which keeps the teeth shallow. The blue circle on top is the
        // hub.
        DefineMissing(library, IconSettings, () => Icon()
            .Add(Polygon.Star(0.5f, 0.5f, 0.42f, 8, 0.78f), Fill("#FFFFFF", "#DCE6EE"), ink, 0.05f, ArtPalette.Shadow)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.14f)) { Fill = Color.FromHex("#5DB8EA"), OutlineColor = ink, OutlineWidth = 0.04f }));
    }

    /// <summary>
    /// Returns a new canvas on each call so that icons do not share layers. It is square, so equal
    /// x and y fractions are equal lengths.
    /// </summary>
    private static VectorSprite Icon() => new(128, 128);

    /// <summary>
    /// Takes the upper colour first; swapping the arguments would light the shape from below.
    /// </summary>
    private static LinearGradient Fill(string top, string bottom) => new(Color.FromHex(top), Color.FromHex(bottom));

    /// <summary>
    /// Layer order matters here: the rod lies at the back, then the line, the tail, the body and
    /// the eye.
    /// </summary>
    private static VectorSprite Fishing()
    {
        // Four corners of a thin slanted strip, from the grip at the lower left to the tip at the
        // upper right, where the line at x 0.715 begins.
        Vector2[] rod = [new(0.14f, 0.86f), new(0.2f, 0.9f), new(0.74f, 0.14f), new(0.7f, 0.1f)];
        // The tail's point at x 0.5 lies inside the body, whose left end is at 0.48 (0.66 - 0.18),
        // so the body drawn later hides the joint.
        Vector2[] tail = [new(0.5f, 0.66f), new(0.36f, 0.54f), new(0.36f, 0.8f)];
        return Icon()
            .Add(new Polygon(rod), Fill("#C98A4B", "#8A5424"), Color.FromHex("#6B3F18"), 0.03f, ArtPalette.Shadow)
            .Add(new ArtLayer(new RoundRect(0.715f, 0.12f, 0.02f, 0.4f)) { Fill = Color.White.WithAlpha(0.9f) })
            .Add(new Polygon(tail), Color.FromHex("#FF8A3D"), Color.FromHex("#C2541B"), 0.03f)
            .Add(new Ellipse(0.66f, 0.67f, 0.18f, 0.13f), Fill("#FFC15A", "#FF7A2E"), Color.FromHex("#C2541B"), 0.03f, ArtPalette.Shadow)
            .Add(new ArtLayer(Ellipse.Circle(0.74f, 0.64f, 0.03f)) { Fill = ink });
    }
}
