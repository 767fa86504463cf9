/*
 * Builds the face pictures and a few loose marks as stacks of vector layers. Face supplies the
 * round head, small extension methods add eyes, brows, mouths and extras, and the Draw methods
 * chain them into one picture each. The pictures table holds those methods as delegates, so
 * nothing is drawn until one is invoked. Coordinates are fractions of the sprite's box with y
 * running down, and a layer added later covers the earlier ones, so the order of a chain matters.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkOverlayArt
{
    /// <summary>
    /// Default face fill. The star in DrawCurse and the wardrobe's door knobs use it too, so a new
    /// value recolours them as well.
    /// </summary>
    private static readonly Color sun = Color.FromHex("#FFD23F");
    private static readonly Color sunRim = Color.FromHex("#E39B12");
    private static readonly Color ink = Color.FromHex("#3B2A20");
    /// <summary>
    /// Partly transparent, so the face's gradient shows through the cheeks.
    /// </summary>
    private static readonly Color blush = Color.FromHex("#FF8A8A").WithAlpha(0.6f);
    private static readonly Color red = Color.FromHex("#F0493E");
    private static readonly Color tear = Color.FromHex("#5BC8F5");
    private static readonly Color sick = Color.FromHex("#A8D86A");

    // A round face; the caller adds eyes, mouth and extras on top.
    private static VectorSprite Face(Color fill, Color rim) =>
        new VectorSprite(IconSize, IconSize)
            .Add(Ellipse.Circle(0.5f, 0.52f, 0.4f), new RadialGradient(Color.Lerp(fill, Color.White, 0.35f), fill, 0.42f, 0.38f, 0.5f), rim, 0.05f);

    private static VectorSprite Face() => Face(sun, sunRim);

    private static VectorSprite Dots(this VectorSprite s, float y = 0.44f, float r = 0.055f) =>
        s.Add(Ellipse.Circle(0.36f, y, r), ink).Add(Ellipse.Circle(0.64f, y, r), ink);

    /// <summary>
    /// Angles 190 to 350 pass through 270, which is up, so each eye is an arch with its ends low;
    /// ClosedEyes sweeps through 90 and sags instead.
    /// </summary>
    private static VectorSprite HappyEyes(this VectorSprite s) =>
        s.Add(Arc(0.36f, 0.47f, 0.07f, 0.06f, 190f, 350f, 0.045f), ink).Add(Arc(0.64f, 0.47f, 0.07f, 0.06f, 190f, 350f, 0.045f), ink);

    private static VectorSprite ClosedEyes(this VectorSprite s) =>
        s.Add(Arc(0.36f, 0.42f, 0.07f, 0.05f, 20f, 160f, 0.04f), ink).Add(Arc(0.64f, 0.42f, 0.07f, 0.05f, 20f, 160f, 0.04f), ink);

    /// <summary>
    /// A positive tilt lowers the inner ends and raises the outer ones; a negative one does the
    /// reverse. With 0.04 the outer ends sit at y = 0.28 and the inner ends at 0.36.
    /// </summary>
    private static VectorSprite Brows(this VectorSprite s, float tilt) =>
        s.Add(Bar(0.26f, 0.32f - tilt, 0.44f, 0.32f + tilt, 0.05f), ink).Add(Bar(0.56f, 0.32f + tilt, 0.74f, 0.32f - tilt, 0.05f), ink);

    /// <summary>
    /// The sweep through 90 puts the middle at the bottom, y = 0.56 + 0.12 = 0.68; w changes only
    /// the half-width.
    /// </summary>
    private static VectorSprite Smile(this VectorSprite s, float w = 0.16f) => s.Add(Arc(0.5f, 0.56f, w, 0.12f, 20f, 160f, 0.05f), ink);

    private static VectorSprite Frown(this VectorSprite s) => s.Add(Arc(0.5f, 0.76f, 0.13f, 0.09f, 200f, 340f, 0.05f), ink);

    /// <summary>
    /// The dark lower half-ellipse is the open mouth, y 0.58 to 0.74. The red upper half-ellipse
    /// spans 0.59 to 0.66, so it lies within the mouth and has to be added after it.
    /// </summary>
    private static VectorSprite Grin(this VectorSprite s) =>
        s.Add(Pie(0.5f, 0.58f, 0.19f, 0.16f, 0f, 180f), ink).Add(Pie(0.5f, 0.66f, 0.1f, 0.07f, 180f, 360f), red);

    private static VectorSprite Flat(this VectorSprite s, float y = 0.68f) => s.Add(Bar(0.38f, y, 0.62f, y, 0.05f), ink);

    /// <summary>
    /// Three half-ellipses go up, down, up. Their centres are 0.1 apart and each radius is 0.05, so
    /// neighbours meet at x = 0.45 and 0.55; changing only the spacing or the radius breaks the
    /// line.
    /// </summary>
    private static VectorSprite Wavy(this VectorSprite s, float y = 0.68f) =>
        s.Add(Arc(0.4f, y, 0.05f, 0.04f, 180f, 360f, 0.04f), ink).Add(Arc(0.5f, y, 0.05f, 0.04f, 0f, 180f, 0.04f), ink).Add(Arc(0.6f, y, 0.05f, 0.04f, 180f, 360f, 0.04f), ink);

    private static VectorSprite Cheeks(this VectorSprite s) =>
        s.Add(new Ellipse(0.26f, 0.58f, 0.07f, 0.045f), blush).Add(new Ellipse(0.74f, 0.58f, 0.07f, 0.045f), blush);

    private static VectorSprite Cross(this VectorSprite s, float cx, float cy, float r) =>
        s.Add(Bar(cx - r, cy - r, cx + r, cy + r, 0.045f), ink).Add(Bar(cx - r, cy + r, cx + r, cy - r, 0.045f), ink);

    // The vein mark of anger in a corner.
    private static VectorSprite Vein(this VectorSprite s, float cx, float cy, float r) =>
        s.Add(Arc(cx - r, cy - r, r * 0.7f, r * 0.7f, 0f, 90f, 0.04f), red).Add(Arc(cx + r, cy - r, r * 0.7f, r * 0.7f, 90f, 180f, 0.04f), red)
         .Add(Arc(cx - r, cy + r, r * 0.7f, r * 0.7f, 270f, 360f, 0.04f), red).Add(Arc(cx + r, cy + r, r * 0.7f, r * 0.7f, 180f, 270f, 0.04f), red);

    private static VectorSprite Sweat(this VectorSprite s, float cx = 0.8f, float cy = 0.36f) =>
        s.Add(Drop(cx, cy, 0.06f), tear, Color.White, 0.02f);

    private static VectorSprite DrawAngry() =>
        Face(Color.FromHex("#FF7A45"), Color.FromHex("#C8452A")).Brows(-0.04f).Dots(0.46f).Frown().Vein(0.8f, 0.2f, 0.07f);

    /// <summary>
    /// The vein mark without a face. At r = 0.22 its arcs stay about 0.16 from the centre, which
    /// leaves room for the dot of radius 0.06.
    /// </summary>
    private static VectorSprite DrawAngrySymbol() =>
        new VectorSprite(IconSize, IconSize).Vein(0.5f, 0.5f, 0.22f).Add(Ellipse.Circle(0.5f, 0.5f, 0.06f), red);

    /// <summary>
    /// The dark panel takes the place of a mouth and must come before the star and dot that lie on
    /// it.
    /// </summary>
    private static VectorSprite DrawCurse() =>
        Face(Color.FromHex("#F2563C"), Color.FromHex("#A92F20")).Brows(-0.05f).Dots(0.47f)
            .Add(new RoundRect(0.3f, 0.6f, 0.4f, 0.16f, 0.05f), ink)
            .Add(Polygon.Star(0.43f, 0.68f, 0.05f, 5, 0.45f), sun).Add(Ellipse.Circle(0.57f, 0.68f, 0.035f), Color.White);

    private static VectorSprite DrawBoring() => Face().Add(Bar(0.28f, 0.44f, 0.44f, 0.44f, 0.05f), ink).Add(Bar(0.56f, 0.44f, 0.72f, 0.44f, 0.05f), ink).Flat(0.7f);

    /// <summary>
    /// Each eye is two rings of 300 degrees, open at the upper right. The outer band's inner edge
    /// is at 0.0525 and the inner band's outer edge at 0.045, so a thin gap keeps them apart.
    /// </summary>
    private static VectorSprite DrawDizziness() =>
        Face(sick, Color.FromHex("#6E9E36"))
            .Add(Arc(0.36f, 0.44f, 0.07f, 0.07f, 0f, 300f, 0.035f), ink).Add(Arc(0.36f, 0.44f, 0.03f, 0.03f, 0f, 300f, 0.03f), ink)
            .Add(Arc(0.64f, 0.44f, 0.07f, 0.07f, 0f, 300f, 0.035f), ink).Add(Arc(0.64f, 0.44f, 0.03f, 0.03f, 0f, 300f, 0.03f), ink)
            .Wavy();

    private static VectorSprite DrawEffort() => Face().Cross(0.36f, 0.44f, 0.05f).Cross(0.64f, 0.44f, 0.05f).Flat().Sweat().Sweat(0.18f, 0.4f);

    /// <summary>
    /// The white eyeballs go on first, then Dots with a small radius as pupils, which the white
    /// would otherwise hide.
    /// </summary>
    private static VectorSprite DrawFear() =>
        Face(Color.FromHex("#BFD8FF"), Color.FromHex("#6C8FC8")).Add(Ellipse.Circle(0.36f, 0.44f, 0.08f), Color.White, ink, 0.03f)
            .Add(Ellipse.Circle(0.64f, 0.44f, 0.08f), Color.White, ink, 0.03f).Dots(0.45f, 0.03f)
            .Add(new Ellipse(0.5f, 0.7f, 0.07f, 0.09f), ink).Sweat();

    /// <summary>
    /// The lenses end at x = 0.46 and begin at 0.54; the bridge runs from 0.44 to 0.56, so it
    /// overlaps both.
    /// </summary>
    private static VectorSprite DrawHandsome() =>
        Face().Add(new RoundRect(0.2f, 0.36f, 0.26f, 0.14f, 0.06f), ink).Add(new RoundRect(0.54f, 0.36f, 0.26f, 0.14f, 0.06f), ink)
            .Add(Bar(0.44f, 0.41f, 0.56f, 0.41f, 0.04f), ink).Add(Bar(0.26f, 0.39f, 0.32f, 0.39f, 0.025f), Color.White.WithAlpha(0.7f))
            .Smile(0.12f).Add(Polygon.Star(0.82f, 0.2f, 0.08f, 4, 0.35f), Color.White, sunRim, 0.02f);

    private static VectorSprite DrawHappy() => Face().HappyEyes().Smile().Cheeks();

    private static VectorSprite DrawHot() =>
        Face(Color.FromHex("#FF9A3C"), Color.FromHex("#D0601A")).Dots(0.46f).Add(Pie(0.5f, 0.62f, 0.1f, 0.1f, 0f, 180f), ink)
            .Add(new Ellipse(0.5f, 0.74f, 0.06f, 0.08f), Color.FromHex("#FF6F91")).Sweat().Sweat(0.2f, 0.34f);

    /// <summary>
    /// The two bars of each eye meet at an inner point, x = 0.42 or 0.58, forming chevrons that
    /// point at the nose.
    /// </summary>
    private static VectorSprite DrawLaugh() =>
        Face().Add(Bar(0.28f, 0.38f, 0.42f, 0.44f, 0.045f), ink).Add(Bar(0.28f, 0.5f, 0.42f, 0.44f, 0.045f), ink)
            .Add(Bar(0.72f, 0.38f, 0.58f, 0.44f, 0.045f), ink).Add(Bar(0.72f, 0.5f, 0.58f, 0.44f, 0.045f), ink).Grin()
            .Add(Drop(0.17f, 0.56f, 0.05f), tear).Add(Drop(0.83f, 0.56f, 0.05f), tear);

    private static VectorSprite DrawNausea() => Face(sick, Color.FromHex("#6E9E36")).ClosedEyes().Wavy(0.66f).Sweat();

    private static VectorSprite DrawNymphomaniac() =>
        Face().Add(Heart(0.35f, 0.44f, 0.1f), red).Add(Heart(0.65f, 0.44f, 0.1f), red).Smile(0.14f).Cheeks();

    /// <summary>
    /// The question mark's hook sweeps from 180 to 450: left, over the top, right and down to the
    /// bottom. It needs 450 rather than 90 because Arc interpolates straight between its angles,
    /// and 180 to 90 would give only the lower-left quarter.
    /// </summary>
    private static VectorSprite DrawPuzzled() =>
        Face().Dots(0.45f).Add(Bar(0.56f, 0.3f, 0.72f, 0.34f, 0.045f), ink).Add(Bar(0.42f, 0.7f, 0.58f, 0.66f, 0.05f), ink)
            .Add(Arc(0.2f, 0.18f, 0.07f, 0.07f, 180f, 450f, 0.04f), Color.FromHex("#3E7BE0")).Add(Ellipse.Circle(0.2f, 0.34f, 0.025f), Color.FromHex("#3E7BE0"));

    private static VectorSprite DrawSleep() =>
        Face(Color.FromHex("#C9D9FF"), Color.FromHex("#7B8FC9")).ClosedEyes().Add(new Ellipse(0.5f, 0.7f, 0.05f, 0.04f), ink).Zeds(0.66f, 0.08f);

    /// <summary>
    /// Draws two letters Z, a small one low on the left and a larger one up on the right. (x, y) is
    /// the top-left corner of the pair: from (0.66, 0.08) the letters start at (0.66, 0.2) and
    /// (0.78, 0.08). The loop drops the results of Add and returns s, so it relies on Add changing
    /// the sprite in place.
    /// </summary>
    private static VectorSprite Zeds(this VectorSprite s, float x, float y)
    {
        var blue = Color.FromHex("#3E7BE0");
        foreach (var (ox, oy, r) in new[] { (0f, 0.12f, 0.05f), (0.12f, 0f, 0.07f) })
        {
            var l = x + ox;
            var t = y + oy;
            s.Add(Bar(l, t, l + 2 * r, t, 0.035f), blue).Add(Bar(l + 2 * r, t, l, t + 2 * r, 0.035f), blue).Add(Bar(l, t + 2 * r, l + 2 * r, t + 2 * r, 0.035f), blue);
        }
        return s;
    }

    /// <summary>
    /// A full turn closes the arc into a ring for the halo, and 24 steps instead of 12 keep the
    /// wide curve smooth.
    /// </summary>
    private static VectorSprite DrawSmileAngel() =>
        Face().Add(Arc(0.5f, 0.1f, 0.2f, 0.05f, 0f, 360f, 0.035f, 24), Color.FromHex("#FFF1A8")).ClosedEyes().Smile().Cheeks();

    private static VectorSprite DrawStruggle() =>
        Face(Color.FromHex("#FFB347"), sunRim).Brows(0.04f).Cross(0.36f, 0.46f, 0.045f).Cross(0.64f, 0.46f, 0.045f)
            .Add(new RoundRect(0.36f, 0.62f, 0.28f, 0.1f, 0.03f), Color.White, ink, 0.03f).Sweat();

    /// <summary>
    /// The drop's tip is at y = 0.84 - 2.2 * 0.08 = 0.664, inside the mouth, whose lower edge is
    /// 0.7, so the two join.
    /// </summary>
    private static VectorSprite DrawVomit() =>
        Face(sick, Color.FromHex("#6E9E36")).Cross(0.36f, 0.42f, 0.045f).Cross(0.64f, 0.42f, 0.045f)
            .Add(new Ellipse(0.5f, 0.64f, 0.09f, 0.06f), ink).Add(Drop(0.5f, 0.84f, 0.08f), Color.FromHex("#9BCB3B"), Color.FromHex("#5C8A1E"), 0.02f);

    private static VectorSprite DrawWorship() =>
        Face().ClosedEyes().Smile(0.1f)
            .Add(new RoundRect(0.4f, 0.68f, 0.09f, 0.24f, 0.04f), Color.FromHex("#FFE3B8"), sunRim, 0.025f)
            .Add(new RoundRect(0.51f, 0.68f, 0.09f, 0.24f, 0.04f), Color.FromHex("#FFE3B8"), sunRim, 0.025f)
            .Add(Polygon.Star(0.18f, 0.2f, 0.07f, 4, 0.35f), Color.White, sunRim, 0.02f);

    /// <summary>
    /// The outline runs up the left side, over the head and down the right, then back along a hem
    /// that zigzags between 0.78 and 0.88. Out of this order the outline would cross itself.
    /// </summary>
    private static VectorSprite DrawGhost() =>
        new VectorSprite(IconSize, IconSize)
            .Add(new Polygon([new(0.22f, 0.86f), new(0.22f, 0.42f), new(0.3f, 0.22f), new(0.5f, 0.12f), new(0.7f, 0.22f), new(0.78f, 0.42f), new(0.78f, 0.86f), new(0.69f, 0.78f), new(0.6f, 0.88f), new(0.5f, 0.78f), new(0.4f, 0.88f), new(0.31f, 0.78f)]),
                Color.White, Color.FromHex("#8A9BC0"), 0.04f)
            .Add(new Ellipse(0.4f, 0.42f, 0.05f, 0.07f), ink).Add(new Ellipse(0.6f, 0.42f, 0.05f, 0.07f), ink).Add(new Ellipse(0.5f, 0.6f, 0.06f, 0.05f), ink);

    /// <summary>
    /// The muzzle's edge is near y = 0.44 at the eyes' x, so it would cover part of the eyes if it
    /// were added after them.
    /// </summary>
    private static VectorSprite DrawGorilla() =>
        Face(Color.FromHex("#5A4A42"), Color.FromHex("#2E2420"))
            .Add(new Ellipse(0.5f, 0.6f, 0.24f, 0.2f), Color.FromHex("#C9A48A"))
            .Add(Bar(0.3f, 0.36f, 0.7f, 0.36f, 0.07f), Color.FromHex("#2E2420"))
            .Dots(0.45f, 0.04f).Add(Ellipse.Circle(0.45f, 0.58f, 0.025f), ink).Add(Ellipse.Circle(0.55f, 0.58f, 0.025f), ink).Flat(0.7f);

    private static VectorSprite DrawIdle() => Face().Dots().Smile(0.1f).Add(Arc(0.86f, 0.18f, 0.06f, 0.06f, 180f, 360f, 0.03f), ink);
}
