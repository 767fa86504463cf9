/*
 * Registers the collection screens' sprites in a SpriteLibrary, each as a name with a delegate
 * that draws it. Define goes through the fixed pieces first, then the star tiers and the numbered
 * flotsam, whose names come from StarOf and FlotsamName so that lookups and registration agree.
 * Missing skips names already held, which makes Define repeatable and lets an earlier sprite
 * stand. Pill, Cell and Poly carry the shapes that several sprites share, so a change there alters
 * all of their users.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The collection screens' sprites: cells, track pieces, badges, the species card's frame and the
/// drawn flotsam, one picture per item ("Flotsam_1" ...), which also serve as the popup's models.
/// </summary>
public static partial class CollectionArt
{
    public const string Backdrop = "coll_backdrop";
    public const string Ribbon = "coll_ribbon";
    public const string TabItemIcon = "coll_tab_item";
    public const string TabFishIcon = "coll_tab_fish";
    public const string TrackBack = "coll_track_bg";
    public const string BarBack = "coll_bar_bg";
    public const string BarFill = "coll_bar_fill";
    public const string Glow = "coll_glow";
    public const string RewardBubble = "coll_reward_bubble";
    public const string Knob = "coll_knob";
    public const string Reached = "coll_reached";
    public const string Tick = "coll_tick";
    public const string Video = "coll_video";
    public const string Chest = "coll_chest";
    public const string ItemCell = "coll_item_cell";
    public const string FishCell = "coll_fish_cell";
    public const string FishCellLocked = "coll_fish_cell_locked";
    public const string Lock = "coll_lock";
    public const string StarPill = "coll_star_pill";
    public const string CardFrame = "coll_card_frame";
    public const string Rays = "coll_rays";
    public const string Pedestal = "coll_pedestal";
    public const string NewBadge = "coll_new";
    /// <summary>
    /// Bounds the star loop in Define, where the colour table has one row per tier. Raising it
    /// without adding a row there makes Define throw an index error.
    /// </summary>
    public const int StarTiers = 3;

    /// <summary>
    /// Shared white outline of the ribbon and of the reached and tick discs.
    /// </summary>
    private static readonly Color rim = Color.White;

    /// <summary>
    /// Tiers count from 0 to StarTiers - 1. The pattern belongs to CollectionManager, so changing
    /// it there renames the sprites registered here as well.
    /// </summary>
    public static string StarOf(int tier) => string.Format(Meta.CollectionManager.StarSpritePattern, tier);

    /// <summary>
    /// Ids start at 1: Define registers 1 to FlotsamLooks, and another id still yields a name, but
    /// one Define has not declared.
    /// </summary>
    public static string FlotsamName(int id) => "Flotsam_" + id;

    /// <summary>
    /// Must run before these names are looked up in the library; running it again adds nothing.
    /// </summary>
    public static void Define(SpriteLibrary library)
    {
        // The first layer covers the whole canvas with square corners. Two of the pale circles
        // deliberately cross its border, for example 0.1 - 0.22 on the left, so they look cut off
        // by the screen.
        Missing(library, Backdrop, () => new VectorSprite(188, 334)
            .Add(new RoundRect(0f, 0f, 1f, 1f), new LinearGradient(Color.FromHex("#9BE3FF"), Color.FromHex("#3DB5E8")))
            .Add(new ArtLayer(Ellipse.Circle(0.1f, 0.12f, 0.22f)) { Fill = Color.White.WithAlpha(0.18f) })
            .Add(new ArtLayer(Ellipse.Circle(0.92f, 0.9f, 0.3f)) { Fill = Color.White.WithAlpha(0.14f) })
            .Add(new ArtLayer(Ellipse.Circle(0.85f, 0.2f, 0.08f)) { Fill = Color.White.WithAlpha(0.2f) }));
        // Borders of 40 and 30 on a 200 by 80 canvas leave a 120 by 20 centre to stretch, so the
        // rounded ends hold their shape under longer titles.
        Missing(library, Ribbon, () => new VectorSprite(200, 80)
            .Add(new RoundRect(0.02f, 0.08f, 0.96f, 0.8f, 0.35f), new LinearGradient(Color.FromHex("#FF9AC8"), Color.FromHex("#E0509A")), rim, 0.05f, ArtPalette.Shadow, 0.05f, 0.05f)
            .Sliced(40, 30, 40, 30));
        Missing(library, TrackBack, () => new VectorSprite(128, 96)
            .Add(new RoundRect(0.02f, 0.03f, 0.96f, 0.92f, 0.2f), new LinearGradient(Color.FromHex("#FFFFFF"), Color.FromHex("#E4F5FD")), Color.FromHex("#8FD3F2"), 0.035f)
            .Sliced(30));
        // The bar's back and fill come from the same Pill, so their outlines and slice borders
        // match and one fits over the other at equal size.
        Missing(library, BarBack, () => Pill(Color.FromHex("#B7D7E8"), Color.FromHex("#9DC3D8"), Color.FromHex("#6E9CB8")));
        Missing(library, BarFill, () => Pill(Color.FromHex("#FFE978"), Color.FromHex("#FFA51C"), Color.FromHex("#E07B00")));
        // The outer colour has alpha 0 and the circle touches the canvas edges, so the glow fades
        // out without a visible rim.
        Missing(library, Glow, () => new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.FromHex("#FFF3A0").WithAlpha(0.95f), Color.FromHex("#FFC93C").WithAlpha(0f))));
        Missing(library, RewardBubble, () => new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.46f, 0.42f), new LinearGradient(Color.FromHex("#FFFFFF"), Color.FromHex("#D9F1FF")), Color.FromHex("#5BB8E8"), 0.04f, ArtPalette.Shadow, 0.03f, 0.04f));
        Missing(library, Knob, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.42f), new LinearGradient(Color.FromHex("#FFFFFF"), Color.FromHex("#C9DCE6")), Color.FromHex("#6E9CB8"), 0.08f));
        Missing(library, Reached, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new LinearGradient(Color.FromHex("#FFE978"), Color.FromHex("#FF9F1C")), rim, 0.08f)
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.53f, 0.26f, 5, 0.5f)) { Fill = Color.White }));
        // The six corners follow the tick's upper side from left to right and return along its
        // lower side; reordering them would make the outline cross itself.
        Missing(library, Tick, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new LinearGradient(Color.FromHex("#8CEB6A"), Color.FromHex("#2FAE3E")), rim, 0.08f)
            .Add(new ArtLayer(Poly(0.26f, 0.5f, 0.42f, 0.66f, 0.74f, 0.34f, 0.8f, 0.42f, 0.42f, 0.78f, 0.2f, 0.56f)) { Fill = Color.White }));
        // White without an outline, so it needs a darker background. The lens triangle points at
        // the camera body and leaves a gap from x 0.68 to 0.70.
        Missing(library, Video, () => new VectorSprite(64, 64)
            .Add(new RoundRect(0.08f, 0.22f, 0.6f, 0.56f, 0.15f), Color.White)
            .Add(new ArtLayer(Poly(0.7f, 0.5f, 0.94f, 0.28f, 0.94f, 0.72f)) { Fill = Color.White }));
        Missing(library, Chest, DrawChest);
        // The three cells differ only in colours; shape and slice borders come from Cell, so a
        // cell can change its sprite without a jump in layout.
        Missing(library, ItemCell, () => Cell(Color.FromHex("#FFF8EC"), Color.FromHex("#FFE9C4"), Color.FromHex("#F0C27A")));
        Missing(library, FishCell, () => Cell(Color.FromHex("#BFEFFF"), Color.FromHex("#6CCBF2"), Color.FromHex("#2A9BD6")));
        Missing(library, FishCellLocked, () => Cell(Color.FromHex("#E6ECF0"), Color.FromHex("#C4D0D8"), Color.FromHex("#9AAAB6")));
        // The shackle is an outline without a fill, reaching from y 0.1 to 0.6. The body starts at
        // 0.38 and is added later, so it hides the lower part and leaves an open bow.
        Missing(library, Lock, () => new VectorSprite(64, 64)
            .Add(new ArtLayer(new RoundRect(0.28f, 0.1f, 0.44f, 0.5f, 0.22f)) { OutlineColor = Color.FromHex("#6D7B88"), OutlineWidth = 0.1f })
            .Add(new RoundRect(0.18f, 0.38f, 0.64f, 0.52f, 0.12f), new LinearGradient(Color.FromHex("#FFD66B"), Color.FromHex("#F0A21C")), Color.FromHex("#B87400"), 0.05f)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.6f, 0.07f)) { Fill = Color.FromHex("#8A5A00") }));
        Missing(library, StarPill, () => Pill(Color.FromHex("#8E6CF0"), Color.FromHex("#6543C9"), Color.White));
        Missing(library, NewBadge, () => Pill(Color.FromHex("#FF6B6B"), Color.FromHex("#E0393E"), Color.White));
        Missing(library, CardFrame, () => new VectorSprite(160, 160)
            .Add(new RoundRect(0.02f, 0.02f, 0.96f, 0.96f, 0.16f), new LinearGradient(Color.FromHex("#E8FAFF"), Color.FromHex("#9EDDF7")), Color.White, 0.04f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Sliced(44));
        // Drawn as one soft ellipse, white in the middle and clear at the rim, with no separate
        // beams.
        Missing(library, Rays, () => new VectorSprite(256, 200)
            .Add(new Ellipse(0.5f, 0.5f, 0.5f, 0.5f), new RadialGradient(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f))));
        Missing(library, Pedestal, () => new VectorSprite(160, 40)
            .Add(new Ellipse(0.5f, 0.5f, 0.48f, 0.4f), new LinearGradient(Color.FromHex("#A8E4FA"), Color.FromHex("#4FB7E3")), Color.White, 0.06f));
        // Flotsam counts from 0, so the tab shows the same picture as the item named "Flotsam_1".
        Missing(library, TabItemIcon, () => Flotsam(0));
        Missing(library, TabFishIcon, DrawTabFish);
        // One row per tier in the order top, bottom, edge; the row's position is the tier number.
        var stars = new[] { ("#FFE978", "#FFB300", "#D98600"), ("#FF9AE0", "#D64CC0", "#9E2E8E"), ("#9AF0FF", "#2F9BFF", "#1A62C9") };
        for (var tier = 0; tier < StarTiers; tier++)
        {
            // These locals, like points below, are declared inside the loop body, so each drawing
            // delegate keeps its own tier's values even if it runs after the loop.
            var (top, bottom, edge) = stars[tier];
            // The result's star shapes: each tier its own number of points as well as its colour.
            var points = Lagoon.Game.Fishing.FishingPanelArt.StarPoints[Math.Min(tier, Lagoon.Game.Fishing.FishingPanelArt.StarPoints.Length - 1)];
            // The name is formed at once, while the drawing may come later. Stars with more than 6
            // points use 0.62 instead of 0.5 for shallower notches. If StarPoints has fewer
            // entries than there are tiers, the last one is reused.
            Missing(library, StarOf(tier), () => new VectorSprite(64, 64)
                .Add(Polygon.Star(0.5f, 0.53f, 0.44f, points, points > 6 ? 0.62f : 0.5f), new LinearGradient(Color.FromHex(top), Color.FromHex(bottom)), Color.FromHex(edge), 0.05f));
        }
        // Names run from 1 and looks from 0, hence the subtraction below.
        for (var i = 1; i <= FlotsamLooks; i++)
        {
            // A copy is needed because the delegates would all share the loop variable i and, when
            // run later, would see its final value, FlotsamLooks + 1.
            var index = i - 1;
            Missing(library, FlotsamName(i), () => Flotsam(index));
        }
    }

    /// <summary>
    /// The name check comes before Define, so a sprite registered earlier under the same name is
    /// kept and draw is not used.
    /// </summary>
    private static void Missing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    /// <summary>
    /// Borders of 20 and 18 on the 96 by 40 canvas leave a centre of 56 by 4, so the ends stay
    /// round while the middle stretches.
    /// </summary>
    private static VectorSprite Pill(Color top, Color bottom, Color edge) =>
        new VectorSprite(96, 40)
            .Add(new RoundRect(0.03f, 0.08f, 0.94f, 0.84f, 0.5f), new LinearGradient(top, bottom), edge, 0.06f)
            .Sliced(20, 18, 20, 18);

    /// <summary>
    /// The shine ends at 0.19 of 128, about 24 units down, inside the 32-unit slice border. It
    /// therefore keeps its height when the cell is stretched.
    /// </summary>
    private static VectorSprite Cell(Color top, Color bottom, Color edge) =>
        new VectorSprite(128, 128)
            .Add(new RoundRect(0.03f, 0.03f, 0.94f, 0.92f, 0.16f), new LinearGradient(top, bottom), edge, 0.03f, ArtPalette.Shadow, 0.025f, 0.03f)
            .Add(new ArtLayer(new RoundRect(0.1f, 0.07f, 0.8f, 0.12f, 0.5f)) { Fill = ArtPalette.Shine })
            .Sliced(32);

    /// <summary>
    /// Reads the numbers as x, y pairs, so 12 values make 6 corners in the order given.
    /// </summary>
    private static Polygon Poly(params float[] xy)
    {
        // Integer division drops an unpaired last number, so each corner read below has both
        // coordinates.
        var points = new System.Numerics.Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new System.Numerics.Vector2(xy[2 * i], xy[2 * i + 1]);
        }
        return new Polygon(points);
    }

    /// <summary>
    /// The lid is added after the box and overlaps it from y 0.40 to 0.46. The gold band runs from
    /// the lid's top at 0.2 to the box's bottom at 0.88, and the clasp goes on last, across the
    /// seam.
    /// </summary>
    private static VectorSprite DrawChest() =>
        new VectorSprite(128, 128)
            .Add(new RoundRect(0.12f, 0.4f, 0.76f, 0.48f, 0.08f), new LinearGradient(Color.FromHex("#C8803A"), Color.FromHex("#8C4E1C")), Color.FromHex("#5A2E0C"), 0.035f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new RoundRect(0.1f, 0.2f, 0.8f, 0.26f, 0.14f), new LinearGradient(Color.FromHex("#E09A4E"), Color.FromHex("#A8602A")), Color.FromHex("#5A2E0C"), 0.035f)
            .Add(new ArtLayer(new RoundRect(0.44f, 0.2f, 0.12f, 0.68f)) { Fill = Color.FromHex("#FFC93C") })
            .Add(new RoundRect(0.4f, 0.42f, 0.2f, 0.16f, 0.05f), Color.FromHex("#FFE36E"), Color.FromHex("#C77700"), 0.03f);

    /// <summary>
    /// The fish faces left, with its eye at x 0.3. The tail's point at 0.74 lies inside the body,
    /// which ends at 0.78, and the tail is added later, so its white outline shows over the body.
    /// </summary>
    private static VectorSprite DrawTabFish() =>
        new VectorSprite(128, 128)
            .Add(new Ellipse(0.46f, 0.5f, 0.32f, 0.22f), new LinearGradient(Color.FromHex("#7FE0FF"), Color.FromHex("#1C8FD6")), Color.White, 0.04f, ArtPalette.Shadow, 0.03f, 0.03f)
            .Add(Poly(0.74f, 0.5f, 0.96f, 0.28f, 0.96f, 0.72f), new LinearGradient(Color.FromHex("#7FE0FF"), Color.FromHex("#1C8FD6")), Color.White, 0.04f)
            .Add(new ArtLayer(Ellipse.Circle(0.3f, 0.45f, 0.05f)) { Fill = ArtPalette.Ink });
}
