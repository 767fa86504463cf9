/*
 * Draws the sign-like pictures: objects, places and attractions. Each method starts from a fresh
 * Icon canvas or from another picture's result and chains layers from back to front. Queue and Car
 * add to the sprite they are given and return it, so their callers can go on chaining. Outlines
 * come from the stroke helpers Bar, Arc, Pie and Drop, and some colours are shared with the faces,
 * so a change to one of those reaches both groups.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkOverlayArt
{
    private static readonly Color wood = Color.FromHex("#C98A4B");
    private static readonly Color woodRim = Color.FromHex("#7D4E24");
    private static readonly Color water = Color.FromHex("#3CC4E8");
    private static readonly Color waterRim = Color.FromHex("#1C7FC4");
    /// <summary>
    /// Also colours the door in DrawMunicipal. Zeds and DrawPuzzled write out the same hex value
    /// themselves, so they don't follow a change here.
    /// </summary>
    private static readonly Color plate = Color.FromHex("#3E7BE0");

    /// <summary>
    /// Returns a new sprite per call. Add changes its sprite in place, so a shared canvas would
    /// collect the layers of several pictures.
    /// </summary>
    private static VectorSprite Icon() => new(IconSize, IconSize);

    /// <summary>
    /// Both hands start at the centre, so the red hub comes last to cover where they meet.
    /// </summary>
    private static VectorSprite DrawTime() =>
        Icon().Add(Ellipse.Circle(0.5f, 0.5f, 0.38f), Color.White, plate, 0.07f)
            .Add(Bar(0.5f, 0.5f, 0.5f, 0.26f, 0.06f), ink).Add(Bar(0.5f, 0.5f, 0.68f, 0.58f, 0.05f), ink).Add(Ellipse.Circle(0.5f, 0.5f, 0.05f), red);

    /// <summary>
    /// Serves the Seat kind, the SeatPicture name and the base of DrawAngryNoSaet, so an edit shows
    /// in all three. The legs begin at y = 0.64, the underside of the seat (0.5 + 0.14).
    /// </summary>
    private static VectorSprite DrawSeat() =>
        Icon().Add(new RoundRect(0.26f, 0.14f, 0.16f, 0.5f, 0.05f), wood, woodRim, 0.03f)
            .Add(new RoundRect(0.26f, 0.5f, 0.5f, 0.14f, 0.05f), wood, woodRim, 0.03f)
            .Add(Bar(0.32f, 0.64f, 0.3f, 0.88f, 0.06f), woodRim).Add(Bar(0.7f, 0.64f, 0.72f, 0.88f, 0.06f), woodRim);

    /// <summary>
    /// The handle goes first so that the hammer head covers its upper end.
    /// </summary>
    private static VectorSprite DrawWork() =>
        Icon().Add(Bar(0.3f, 0.82f, 0.62f, 0.36f, 0.08f), wood, woodRim, 0.02f)
            .Add(new Polygon([new(0.44f, 0.2f), new(0.66f, 0.14f), new(0.86f, 0.34f), new(0.8f, 0.44f), new(0.66f, 0.4f), new(0.56f, 0.38f)]), Color.FromHex("#B8C4D6"), Color.FromHex("#4A5A70"), 0.03f);

    private static VectorSprite DrawExclamation() =>
        Icon().Add(new RoundRect(0.41f, 0.12f, 0.18f, 0.5f, 0.08f), red, Color.FromHex("#A92F20"), 0.03f)
            .Add(Ellipse.Circle(0.5f, 0.8f, 0.09f), red, Color.FromHex("#A92F20"), 0.03f);

    /// <summary>
    /// Each stem stands 0.09 right of its note head's centre, inside the head's radius of 0.1, so
    /// they join. The beam extends 0.02 past both stems and covers their tops.
    /// </summary>
    private static VectorSprite DrawMusic() =>
        Icon().Add(Ellipse.Circle(0.32f, 0.74f, 0.1f), plate).Add(Ellipse.Circle(0.7f, 0.66f, 0.1f), plate)
            .Add(Bar(0.41f, 0.74f, 0.41f, 0.24f, 0.05f), plate).Add(Bar(0.79f, 0.66f, 0.79f, 0.16f, 0.05f), plate)
            .Add(Bar(0.39f, 0.26f, 0.81f, 0.16f, 0.1f), plate);

    /// <summary>
    /// The letter's bowl runs from -90 to 90 through 0, the right-hand half. Writing 270 for -90
    /// would sweep back through 180 and draw the left half.
    /// </summary>
    private static VectorSprite DrawParking() =>
        Icon().Add(new RoundRect(0.16f, 0.16f, 0.68f, 0.68f, 0.12f), plate, Color.White, 0.05f)
            .Add(Bar(0.4f, 0.28f, 0.4f, 0.74f, 0.09f), Color.White).Add(Arc(0.48f, 0.41f, 0.1f, 0.11f, -90f, 90f, 0.08f), Color.White);

    /// <summary>
    /// Angles 180 to 360 keep the upper half of the ellipse, so the shower head is a dome whose
    /// flat side, at y = 0.3, faces the drops.
    /// </summary>
    private static VectorSprite DrawShower() =>
        Icon().Add(Bar(0.2f, 0.2f, 0.5f, 0.2f, 0.06f), Color.FromHex("#8A9BC0")).Add(Pie(0.56f, 0.3f, 0.2f, 0.14f, 180f, 360f), Color.FromHex("#B8C4D6"), Color.FromHex("#4A5A70"), 0.03f)
            .Add(Drop(0.42f, 0.58f, 0.05f), water).Add(Drop(0.56f, 0.66f, 0.05f), water).Add(Drop(0.7f, 0.58f, 0.05f), water).Add(Drop(0.49f, 0.84f, 0.05f), water).Add(Drop(0.64f, 0.86f, 0.05f), water);

    private static VectorSprite DrawToilet() =>
        Icon().Add(new RoundRect(0.12f, 0.16f, 0.76f, 0.68f, 0.12f), Color.FromHex("#2FB67C"), Color.White, 0.04f)
            .Add(Ellipse.Circle(0.34f, 0.3f, 0.06f), Color.White).Add(new RoundRect(0.28f, 0.4f, 0.12f, 0.34f, 0.04f), Color.White)
            .Add(Bar(0.5f, 0.24f, 0.5f, 0.78f, 0.03f), Color.White)
            .Add(Ellipse.Circle(0.66f, 0.3f, 0.06f), Color.White).Add(new Polygon([new(0.66f, 0.38f), new(0.76f, 0.66f), new(0.56f, 0.66f)]), Color.White);

    private static VectorSprite DrawWardrobe() =>
        Icon().Add(new RoundRect(0.2f, 0.12f, 0.6f, 0.78f, 0.06f), wood, woodRim, 0.04f)
            .Add(Bar(0.5f, 0.14f, 0.5f, 0.88f, 0.03f), woodRim).Add(Ellipse.Circle(0.44f, 0.5f, 0.03f), sun).Add(Ellipse.Circle(0.56f, 0.5f, 0.03f), sun);

    /// <summary>
    /// One six-point outline forms the tick. It is concave at (0.46, 0.52), so the points must keep
    /// their order.
    /// </summary>
    private static VectorSprite DrawPlayFinish() =>
        Icon().Add(Ellipse.Circle(0.5f, 0.5f, 0.38f), Color.FromHex("#2FB67C"), Color.White, 0.05f)
            .Add(new Polygon([new(0.3f, 0.5f), new(0.38f, 0.42f), new(0.46f, 0.52f), new(0.66f, 0.3f), new(0.74f, 0.38f), new(0.46f, 0.68f)]), Color.White);

    private static VectorSprite DrawQueueUp() => Queue(Icon(), Color.FromHex("#FF8A3C"));

    private static VectorSprite Queue(VectorSprite s, Color body)
    {
        // The centres are 0.26 apart and the bodies 0.2 wide, which leaves 0.06 between neighbours
        // and 0.14 at both sides of the box.
        foreach (var x in new[] { 0.24f, 0.5f, 0.76f })
        {
            s.Add(Ellipse.Circle(x, 0.38f, 0.08f), Color.FromHex("#FFE3B8"), woodRim, 0.025f)
             .Add(new RoundRect(x - 0.1f, 0.5f, 0.2f, 0.26f, 0.08f), body, woodRim, 0.025f);
        }
        return s;
    }

    /// <summary>
    /// The arrow starts at x = 0.5, inside the panel that ends at 0.56, so it must be added after
    /// the panel to read as crossing its edge.
    /// </summary>
    private static VectorSprite DrawIntoProject() =>
        Icon().Add(new RoundRect(0.16f, 0.2f, 0.4f, 0.64f, 0.05f), wood, woodRim, 0.04f)
            .Add(new Polygon([new(0.5f, 0.44f), new(0.7f, 0.44f), new(0.7f, 0.32f), new(0.88f, 0.52f), new(0.7f, 0.72f), new(0.7f, 0.6f), new(0.5f, 0.6f)]), Color.FromHex("#2FB67C"), Color.White, 0.03f);

    private static VectorSprite DrawCarqueueUp() =>
        Car(Icon(), 0.3f, Color.FromHex("#F0493E")).Add(Bar(0.5f, 0.2f, 0.9f, 0.2f, 0.04f), ink).Add(Bar(0.6f, 0.3f, 0.9f, 0.3f, 0.04f), ink);

    /// <summary>
    /// y shifts the whole car: the roof is at y + 0.04 and the wheels reach y + 0.54, so a y above
    /// 0.46 would push the wheels out of the box. With 0.3 the car spans 0.34 to 0.84, which leaves
    /// the space above for the bars in DrawCarqueueUp.
    /// </summary>
    private static VectorSprite Car(VectorSprite s, float y, Color body) =>
        s.Add(new RoundRect(0.12f, y + 0.2f, 0.76f, 0.24f, 0.08f), body, ink, 0.03f)
         .Add(new Polygon([new(0.28f, y + 0.21f), new(0.36f, y + 0.04f), new(0.64f, y + 0.04f), new(0.72f, y + 0.21f)]), Color.FromHex("#BFEFFF"), ink, 0.03f)
         .Add(Ellipse.Circle(0.3f, y + 0.46f, 0.08f), ink).Add(Ellipse.Circle(0.7f, y + 0.46f, 0.08f), ink);

    /// <summary>
    /// Draws on the new sprite DrawSeat returns. The circle has a null fill, so only its rim is
    /// painted and the chair stays visible. The slash ends about 0.396 from the centre, which meets
    /// the ring of radius 0.4.
    /// </summary>
    private static VectorSprite DrawAngryNoSaet() =>
        DrawSeat().Add(Ellipse.Circle(0.5f, 0.5f, 0.4f), null, red, 0.07f).Add(Bar(0.22f, 0.78f, 0.78f, 0.22f, 0.07f), red);

    /// <summary>
    /// The wave's top is at y = 0.56 - 0.16 = 0.4, above the pool's edge at 0.5, and stopping at
    /// 330 leaves the crest open on the right.
    /// </summary>
    private static VectorSprite DrawSurfingPool() =>
        Icon().Add(new RoundRect(0.1f, 0.5f, 0.8f, 0.36f, 0.1f), water, waterRim, 0.04f)
            .Add(Arc(0.34f, 0.56f, 0.14f, 0.16f, 180f, 330f, 0.08f), Color.White)
            .Add(new Polygon([new(0.52f, 0.46f), new(0.82f, 0.34f), new(0.86f, 0.4f), new(0.56f, 0.52f)]), Color.FromHex("#FF8A3C"), woodRim, 0.02f);

    /// <summary>
    /// The gondola is added after the arm to hide its lower end, and its underside at 0.72 clears
    /// the water at 0.76.
    /// </summary>
    private static VectorSprite DrawWaterPendulum() =>
        Icon().Add(Bar(0.2f, 0.14f, 0.8f, 0.14f, 0.06f), woodRim).Add(Bar(0.5f, 0.14f, 0.66f, 0.6f, 0.04f), Color.FromHex("#4A5A70"))
            .Add(new RoundRect(0.52f, 0.58f, 0.3f, 0.14f, 0.06f), Color.FromHex("#F0493E"), ink, 0.03f)
            .Add(new RoundRect(0.1f, 0.76f, 0.8f, 0.12f, 0.06f), water, waterRim, 0.03f);

    private static VectorSprite DrawCannonfiring() =>
        Icon().Add(Bar(0.24f, 0.68f, 0.66f, 0.4f, 0.2f), Color.FromHex("#4A5A70"), ink, 0.03f)
            .Add(Ellipse.Circle(0.32f, 0.74f, 0.12f), wood, woodRim, 0.03f)
            .Add(Ellipse.Circle(0.8f, 0.26f, 0.1f), water, waterRim, 0.03f).Add(Ellipse.Circle(0.68f, 0.16f, 0.05f), water);

    /// <summary>
    /// The parts stack without gaps: the cabin ends at 0.32 + 0.22 = 0.54, the hull's top edge, and
    /// the funnel starts at the cabin's roof, 0.32.
    /// </summary>
    private static VectorSprite DrawSightseeingBoat() =>
        Icon().Add(new Polygon([new(0.1f, 0.54f), new(0.9f, 0.54f), new(0.76f, 0.76f), new(0.24f, 0.76f)]), Color.White, plate, 0.04f)
            .Add(new RoundRect(0.3f, 0.32f, 0.4f, 0.22f, 0.04f), Color.FromHex("#FFD23F"), woodRim, 0.03f)
            .Add(Bar(0.42f, 0.32f, 0.42f, 0.18f, 0.04f), woodRim).Add(Arc(0.5f, 0.86f, 0.36f, 0.04f, 180f, 360f, 0.04f), water);

    private static VectorSprite DrawDivingPool() =>
        Icon().Add(new RoundRect(0.1f, 0.62f, 0.8f, 0.26f, 0.08f), Color.FromHex("#1C7FC4"), waterRim, 0.04f)
            .Add(Bar(0.16f, 0.14f, 0.16f, 0.6f, 0.06f), Color.FromHex("#B8C4D6")).Add(Bar(0.16f, 0.2f, 0.56f, 0.2f, 0.05f), Color.White)
            .Add(Arc(0.66f, 0.42f, 0.14f, 0.2f, 200f, 340f, 0.04f), Color.White).Add(Drop(0.78f, 0.56f, 0.05f), water);

    /// <summary>
    /// Five half-ellipses are nested from the outside in, and the water strip comes last to cover
    /// their feet at y = 0.78.
    /// </summary>
    private static VectorSprite DrawRainbowSlide()
    {
        var s = Icon();
        string[] bands = ["#F0493E", "#FF8A3C", "#FFD23F", "#2FB67C", "#3E7BE0"];
        for (var i = 0; i < bands.Length; i++)
        {
            // The radius shrinks by 0.055 per band while the band is 0.056 wide, so neighbours
            // overlap slightly and no background shows between them. The last band has rx = 0.38 -
            // 0.22 = 0.16; an eighth would turn the radius negative.
            s.Add(Arc(0.5f, 0.78f, 0.38f - 0.055f * i, 0.4f - 0.055f * i, 180f, 360f, 0.056f, 16), Color.FromHex(bands[i]));
        }
        return s.Add(new RoundRect(0.06f, 0.78f, 0.88f, 0.1f, 0.05f), water);
    }

    /// <summary>
    /// The stick runs from the sweet's lower edge, 0.36 + 0.2 = 0.56, down into the sand, which
    /// starts at 0.64.
    /// </summary>
    private static VectorSprite DrawCandyIsland() =>
        Icon().Add(new Ellipse(0.5f, 0.78f, 0.38f, 0.1f), water, waterRim, 0.03f).Add(new Ellipse(0.5f, 0.72f, 0.28f, 0.08f), Color.FromHex("#F6DFA4"))
            .Add(Ellipse.Circle(0.5f, 0.36f, 0.2f), Color.FromHex("#FF8FC8"), Color.FromHex("#C2418A"), 0.03f)
            .Add(Arc(0.5f, 0.36f, 0.1f, 0.1f, 0f, 300f, 0.05f), Color.White).Add(Bar(0.5f, 0.56f, 0.5f, 0.7f, 0.04f), Color.White);

    /// <summary>
    /// The two arcs have their gaps in different places, 240 to 360 outside and 0 to 120 inside, so
    /// they suggest a swirl rather than closed rings.
    /// </summary>
    private static VectorSprite DrawRapidsVortex() =>
        Icon().Add(Ellipse.Circle(0.5f, 0.5f, 0.38f), water, waterRim, 0.04f)
            .Add(Arc(0.5f, 0.5f, 0.28f, 0.28f, 0f, 240f, 0.05f), Color.White).Add(Arc(0.5f, 0.5f, 0.17f, 0.17f, 120f, 360f, 0.05f), Color.White)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.05f), Color.White);
}
