/*
 * Registers vector drawings of the hand props in a SpriteLibrary, under names built from PropName.
 * Define hands each listed kind and a draw delegate to Missing, which passes them on only when the
 * library lacks that name. The delegates build a VectorSprite by chaining Add, and Plate,
 * FishShape, Net and DrawCart hold the drawings that are shared or long. Shapes go in back to
 * front, with coordinates as fractions of the canvas and y growing downward, so a grip sits near y
 * 0.98.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Sprites of the hand props, one per <see cref="PropName"/> ("park_prop_" + the kind), drawn upright with the grip low.</summary>
public static partial class ParkPropArt
{
    private static readonly Color steel = Color.FromHex("#D5DEE8");
    private static readonly Color steelRim = Color.FromHex("#5A6878");
    private static readonly Color wood = Color.FromHex("#B9804A");
    private static readonly Color woodRim = Color.FromHex("#6B4423");
    private static readonly Color fish = Color.FromHex("#FF9F45");
    private static readonly Color fishRim = Color.FromHex("#B35A1F");
    private static readonly Color plate = Color.FromHex("#FAFAFA");
    private static readonly Color plateRim = Color.FromHex("#9FB3C8");
    private static readonly Color dark = Color.FromHex("#2E3440");

    /// <summary>
    /// The member's own spelling ends up in the name, so Knife gives "park_prop_Knife" and
    /// plate_fish gives "park_prop_plate_fish". Renaming a member renames its sprite.
    /// </summary>
    public static string SpriteOf(PropName kind) => "park_prop_" + kind;

    /// <summary>
    /// Can be called again on the same library, because a name that is already there is passed
    /// over. A kind needs its own entry here to get a drawing from this method.
    /// </summary>
    public static void Define(SpriteLibrary library)
    {
        Missing(library, PropName.Knife, () => new VectorSprite(16, 64)
            .Add(new Polygon([new(0.2f, 0.62f), new(0.2f, 0.1f), new(0.8f, 0.02f), new(0.8f, 0.62f)]), new LinearGradient(Color.White, steel, 0f, 0f, 1f, 0f), steelRim, 0.1f)
            .Add(new RoundRect(0.15f, 0.62f, 0.7f, 0.36f, 0.3f), wood, woodRim, 0.1f));
        // The fish centre at y 0.42 lies above the plate centre at 0.55, and its width from x 0.2
        // to 0.8 stays inside the plate's 0.04 to 0.96.
        Missing(library, PropName.plate_fish, () => Plate().Add(FishShape(0.5f, 0.42f, 0.3f), fish, fishRim, 0.04f));
        // The handle goes in first and starts at y 0.5, while the disc reaches down to 0.58 and
        // covers the joint.
        Missing(library, PropName.pan, () => new VectorSprite(64, 64)
            .Add(new RoundRect(0.44f, 0.5f, 0.12f, 0.48f, 0.5f), wood, woodRim, 0.04f)
            .Add(Ellipse.Circle(0.5f, 0.3f, 0.28f), new RadialGradient(Color.FromHex("#5B6270"), dark), Color.Black, 0.04f));
        // The stack is built on the plate between y 0.54 and 0.2. The top piece comes last and
        // ends at 0.32, overlapping the piece that starts at 0.3 so that no gap shows.
        Missing(library, PropName.plate_food, () => Plate()
            .Add(new RoundRect(0.3f, 0.3f, 0.4f, 0.1f, 0.5f), Color.FromHex("#F4A259"), Color.FromHex("#A0522D"), 0.03f)
            .Add(new RoundRect(0.28f, 0.4f, 0.44f, 0.06f, 0.5f), Color.FromHex("#7BC950"))
            .Add(new RoundRect(0.3f, 0.46f, 0.4f, 0.08f, 0.5f), Color.FromHex("#8B4513"))
            .Add(new RoundRect(0.3f, 0.2f, 0.4f, 0.12f, 0.6f), Color.FromHex("#F4A259"), Color.FromHex("#A0522D"), 0.03f));
        Missing(library, PropName.Spatula, () => new VectorSprite(24, 64)
            .Add(new RoundRect(0.4f, 0.35f, 0.2f, 0.63f, 0.5f), wood, woodRim, 0.08f)
            .Add(new RoundRect(0.1f, 0.02f, 0.8f, 0.36f, 0.15f), steel, steelRim, 0.08f));
        Missing(library, PropName.Spoon, () => new VectorSprite(24, 64)
            .Add(new RoundRect(0.42f, 0.3f, 0.16f, 0.68f, 0.5f), steel, steelRim, 0.08f)
            .Add(new Ellipse(0.5f, 0.17f, 0.36f, 0.15f), new RadialGradient(Color.White, steel), steelRim, 0.08f));
        // The rod tapers from 0.12 of the width at the grip to 0.04 at the tip, about 3.8 and 1.3
        // pixels of 32.
        Missing(library, PropName.FishingRod, () => new VectorSprite(32, 128)
            .Add(new Polygon([new(0.44f, 0.98f), new(0.56f, 0.98f), new(0.52f, 0.02f), new(0.48f, 0.02f)]), Color.FromHex("#3A86FF"), Color.FromHex("#1B3A6B"), 0.06f)
            .Add(new RoundRect(0.38f, 0.72f, 0.24f, 0.22f, 0.4f), Color.FromHex("#333333"))
            .Add(Ellipse.Circle(0.66f, 0.78f, 0.1f), steel, steelRim, 0.06f));
        Missing(library, PropName.FishesCart, DrawCart);
        // The eye goes left of centre because FishShape puts the nose on the left: here the nose
        // is at x 0.08 and the tail ends at 0.92.
        Missing(library, PropName.Fish, () => new VectorSprite(48, 48).Add(FishShape(0.5f, 0.5f, 0.42f), fish, fishRim, 0.05f)
            .Add(new ArtLayer(Ellipse.Circle(0.3f, 0.45f, 0.05f)) { Fill = dark }));
        // The fish's lowest point is 0.42 + 0.36 * 0.45, about 0.58, so it overlaps the board that
        // starts at 0.5 and seems to lie on it.
        Missing(library, PropName.KitchenFish, () => new VectorSprite(64, 48)
            .Add(new RoundRect(0.04f, 0.5f, 0.92f, 0.3f, 0.2f), wood, woodRim, 0.04f)
            .Add(FishShape(0.5f, 0.42f, 0.36f), Color.FromHex("#9AD1D4"), Color.FromHex("#3C7A89"), 0.04f));
        Missing(library, PropName.WoodRes, () => new VectorSprite(64, 48)
            .Add(new RoundRect(0.06f, 0.5f, 0.88f, 0.32f, 0.5f), wood, woodRim, 0.04f)
            .Add(new RoundRect(0.16f, 0.18f, 0.7f, 0.32f, 0.5f), Color.FromHex("#C8925A"), woodRim, 0.04f)
            .Add(Ellipse.Circle(0.2f, 0.66f, 0.1f), Color.FromHex("#E8C39E"), woodRim, 0.03f));
        Missing(library, PropName.SpoonNet, () => Net(Color.FromHex("#7FD1FF")));
        // Two trapezoids meet at y 0.56. The upper one's base runs from x 0.24 to 0.76, just
        // inside the lower one's top edge from 0.22 to 0.78.
        Missing(library, PropName.MetalRes, () => new VectorSprite(64, 48)
            .Add(new Polygon([new(0.1f, 0.9f), new(0.9f, 0.9f), new(0.78f, 0.56f), new(0.22f, 0.56f)]), new LinearGradient(Color.White, steel), steelRim, 0.04f)
            .Add(new Polygon([new(0.24f, 0.56f), new(0.76f, 0.56f), new(0.66f, 0.22f), new(0.34f, 0.22f)]), new LinearGradient(Color.White, Color.FromHex("#B8C4D0")), steelRim, 0.04f));
        // The glow's alpha is at most 0.05, so the ring and the three stars carry the picture.
        Missing(library, PropName.Fx_InspireBuff, () => new VectorSprite(96, 96)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.FromHex("#FFF3A0").WithAlpha(0.05f), Color.FromHex("#FFD23F").WithAlpha(0.0f), 0.5f, 0.5f, 0.5f))
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.42f)) { OutlineColor = Color.FromHex("#FFD23F").WithAlpha(0.7f), OutlineWidth = 0.03f })
            .Add(new ArtLayer(Polygon.Star(0.2f, 0.3f, 0.07f, 4, 0.3f)) { Fill = Color.White })
            .Add(new ArtLayer(Polygon.Star(0.82f, 0.4f, 0.06f, 4, 0.3f)) { Fill = Color.White })
            .Add(new ArtLayer(Polygon.Star(0.6f, 0.12f, 0.05f, 4, 0.3f)) { Fill = Color.White }));
        Missing(library, PropName.ExploreNet, () => Net(Color.FromHex("#B5F5B0")));
    }

    /// <summary>
    /// Builds a fresh sprite on each call, so the food one prop adds on top stays out of the
    /// other's plate.
    /// </summary>
    private static VectorSprite Plate() => new VectorSprite(64, 40)
        .Add(new Ellipse(0.5f, 0.55f, 0.46f, 0.36f), new RadialGradient(Color.White, plate), plateRim, 0.05f);

    /// <summary>
    /// r is half the fish's length, and the body is 0.9 r high. Both are canvas fractions, so a
    /// canvas that is wider than high stretches the fish sideways.
    /// </summary>
    private static ArtShape FishShape(float cx, float cy, float r)
    {
        // The outline runs from the nose along the back, around the tail fin and home along the
        // belly. The waist point at cx + 0.7 r appears twice, which lets one polygon pinch there
        // and form both body and fin.
        Vector2[] body = [new(cx - r, cy), new(cx - r * 0.4f, cy - r * 0.45f), new(cx + r * 0.4f, cy - r * 0.3f), new(cx + r * 0.7f, cy), new(cx + r, cy - r * 0.4f), new(cx + r, cy + r * 0.4f), new(cx + r * 0.7f, cy), new(cx + r * 0.4f, cy + r * 0.3f), new(cx - r * 0.4f, cy + r * 0.45f)];
        return new Polygon(body);
    }

    /// <summary>
    /// The hoop reaches down to y 0.34 and the handle starts at 0.3, so they join; the mesh is 0.6
    /// opaque and lets the handle's end show through.
    /// </summary>
    private static VectorSprite Net(Color mesh) => new VectorSprite(48, 128)
        .Add(new RoundRect(0.45f, 0.3f, 0.1f, 0.68f, 0.5f), wood, woodRim, 0.04f)
        .Add(new Ellipse(0.5f, 0.18f, 0.42f, 0.16f), mesh.WithAlpha(0.6f), steelRim, 0.05f);

    /// <summary>
    /// The fish follow the body and straddle its top edge at y 0.3: the first spans about 0.21 to
    /// 0.35.
    /// </summary>
    private static VectorSprite DrawCart() => new VectorSprite(96, 64)
        .Add(new RoundRect(0.06f, 0.3f, 0.8f, 0.42f, 0.1f), Color.FromHex("#3A86FF"), Color.FromHex("#1B3A6B"), 0.04f)
        .Add(FishShape(0.3f, 0.28f, 0.16f), fish, fishRim, 0.03f)
        .Add(FishShape(0.6f, 0.26f, 0.16f), Color.FromHex("#9AD1D4"), Color.FromHex("#3C7A89"), 0.03f)
        .Add(Ellipse.Circle(0.24f, 0.82f, 0.12f), dark, Color.Black, 0.03f)
        .Add(Ellipse.Circle(0.7f, 0.82f, 0.12f), dark, Color.Black, 0.03f)
        .Add(new RoundRect(0.84f, 0.06f, 0.06f, 0.5f, 0.5f), steel, steelRim, 0.03f);

    /// <summary>
    /// Does not run draw itself, only hands it to the library. A sprite registered earlier under
    /// the same name wins over the one drawn here.
    /// </summary>
    private static void Missing(SpriteLibrary library, PropName kind, Func<VectorSprite> draw)
    {
        var name = SpriteOf(kind);
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }
}
