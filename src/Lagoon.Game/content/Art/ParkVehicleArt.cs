/*
 * Describes the vehicle pictures as vector shapes and puts them in a SpriteLibrary under fixed
 * names, by which ParkVehicleModels later picks the sprite for each piece. Define passes each name
 * with its drawing delegate to Missing, which leaves names the library already holds alone.
 * ParkVehicleAssets calls Define once per context, before it registers the templates whose pieces
 * refer to these names. Shape coordinates are fractions of the sprite, with y growing from the
 * nose towards the tail.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Vehicle sprites seen from above, nose at the top: bodies and roofs drawn light so a paint tints
/// them, glass, lights, wheels, shadows and the boat's hull in their own colours. Two palettes of
/// paints, index-aligned: the idle look (softer) and the moving look (full and bright).
/// </summary>
public static partial class ParkVehicleArt
{
    public const string CarBody = "park_vehicle_car_body";
    public const string CarRoof = "park_vehicle_car_roof";
    public const string CarGlass = "park_vehicle_car_glass";
    /// <summary>
    /// Buses carry this sprite as well: ParkVehicleModels.Build adds the lights piece for both
    /// kinds, scaled to the body's width.
    /// </summary>
    public const string CarLights = "park_vehicle_car_lights";
    public const string BusBody = "park_vehicle_bus_body";
    public const string BusRoof = "park_vehicle_bus_roof";
    public const string BusGlass = "park_vehicle_bus_glass";
    public const string Wheel = "park_vehicle_wheel";
    public const string Shadow = "park_vehicle_shadow";
    public const string BoatHull = "park_vehicle_boat_hull";
    public const string BoatDeck = "park_vehicle_boat_deck";
    public const string BoatWake = "park_vehicle_boat_wake";

    /// <summary>
    /// The shade and rim are neutral greys because they lie on painted parts; a coloured value here
    /// would shift the hue of the paints.
    /// </summary>
    private static readonly Color shade = Color.FromHex("#D6D6D6");
    private static readonly Color rim = Color.FromHex("#8E8E8E");
    private static readonly Color glass = Color.FromHex("#8FD8FF");
    private static readonly Color glassRim = Color.FromHex("#2F6F9A");
    private static readonly Color tyre = Color.FromHex("#2B2D36");

    /// <summary>Declares every vehicle sprite; safe to call again.</summary>
    public static void Define(SpriteLibrary library)
    {
        // The rectangle is left, top, width, height: 0.06 + 0.88 leaves the same 0.06 margin on
        // the right. The second layer is a gloss patch near the nose, from 0.08 to 0.24 of the
        // length.
        Missing(library, CarBody, () => new VectorSprite(64, 112)
            .Add(new RoundRect(0.06f, 0.03f, 0.88f, 0.94f, 0.32f), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0f), rim, 0.05f)
            .Add(new ArtLayer(new RoundRect(0.2f, 0.08f, 0.6f, 0.16f, 0.5f)) { Fill = Color.White.WithAlpha(0.55f) }));
        Missing(library, CarRoof, () => new VectorSprite(48, 56)
            .Add(new RoundRect(0.06f, 0.06f, 0.88f, 0.88f, 0.3f), new RadialGradient(Color.White, shade, 0.4f, 0.35f, 0.7f), rim, 0.06f));
        // Windscreen and rear window are two separate shapes with nothing between 0.3 and 0.78,
        // because the roof piece lies over that gap and overlaps the inner edge of both.
        Missing(library, CarGlass, () => new VectorSprite(48, 80)
            .Add(new Polygon([new(0.12f, 0.3f), new(0.88f, 0.3f), new(0.78f, 0.04f), new(0.22f, 0.04f)]), new LinearGradient(Color.White, glass), glassRim, 0.04f)
            .Add(new Polygon([new(0.16f, 0.78f), new(0.84f, 0.78f), new(0.76f, 0.94f), new(0.24f, 0.94f)]), glass, glassRim, 0.04f));
        Missing(library, CarLights, () => new VectorSprite(64, 16)
            .Add(new Ellipse(0.2f, 0.5f, 0.13f, 0.35f), new RadialGradient(Color.White, Color.FromHex("#FFE066")), Color.FromHex("#C9A227"), 0.08f)
            .Add(new Ellipse(0.8f, 0.5f, 0.13f, 0.35f), new RadialGradient(Color.White, Color.FromHex("#FFE066")), Color.FromHex("#C9A227"), 0.08f));
        Missing(library, BusBody, () => new VectorSprite(64, 144)
            .Add(new RoundRect(0.05f, 0.02f, 0.9f, 0.96f, 0.18f), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0f), rim, 0.04f)
            .Add(new ArtLayer(new RoundRect(0.05f, 0.46f, 0.9f, 0.08f)) { Fill = Color.White.WithAlpha(0.6f) }));
        // Passed as a method rather than a lambda because its hatches are added in a loop.
        Missing(library, BusRoof, DrawBusRoof);
        Missing(library, BusGlass, () => new VectorSprite(64, 24)
            .Add(new RoundRect(0.08f, 0.1f, 0.84f, 0.8f, 0.3f), new LinearGradient(Color.White, glass), glassRim, 0.08f));
        Missing(library, Wheel, () => new VectorSprite(16, 28)
            .Add(new RoundRect(0.08f, 0.06f, 0.84f, 0.88f, 0.4f), tyre, Color.Black, 0.1f)
            .Add(new ArtLayer(new RoundRect(0.3f, 0.3f, 0.4f, 0.4f, 0.5f)) { Fill = Color.FromHex("#9AA5B1") }));
        // The shadow fades to zero alpha for a soft edge, and the model draws it at 1.15 times the
        // body size so that it shows round the vehicle.
        Missing(library, Shadow, () => new VectorSprite(48, 96)
            .Add(new RoundRect(0.04f, 0.04f, 0.92f, 0.92f, 0.4f), new RadialGradient(Color.Black.WithAlpha(0.35f), Color.Black.WithAlpha(0f), 0.5f, 0.5f, 0.6f)));
        // The same outline is used twice; the larger inset of 0.14 leaves a light border round the
        // red inner area.
        Missing(library, BoatHull, () => new VectorSprite(64, 128)
            .Add(Hull(0.04f), new LinearGradient(Color.FromHex("#FFFFFF"), Color.FromHex("#E4ECF2"), 0f, 0f, 1f, 0f), Color.FromHex("#55708A"), 0.05f)
            .Add(new ArtLayer(Hull(0.14f)) { Fill = Color.FromHex("#FF6B6B") }));
        Missing(library, BoatDeck, () => new VectorSprite(48, 64)
            .Add(new RoundRect(0.06f, 0.06f, 0.88f, 0.88f, 0.25f), new LinearGradient(Color.FromHex("#E9B872"), Color.FromHex("#C98B45")), Color.FromHex("#7A4E22"), 0.06f)
            .Add(new RoundRect(0.2f, 0.12f, 0.6f, 0.2f, 0.3f), new LinearGradient(Color.White, glass), glassRim, 0.05f));
        // The narrow end is at the top, where the wake tucks under the stern; it widens to nearly
        // the full sprite at the far end.
        Missing(library, BoatWake, () => new VectorSprite(64, 64)
            .Add(new Polygon([new(0.3f, 0f), new(0.7f, 0f), new(0.98f, 1f), new(0.02f, 1f)]), new LinearGradient(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f))));
    }

    /// <summary>A pointed bow at the top, a square stern at the bottom, inset by <paramref name="inset"/>.</summary>
    private static Polygon Hull(float inset) => new(
    [
        new(0.5f, inset), new(0.94f - inset, 0.36f), new(0.94f - inset, 0.96f - inset * 0.5f),
        new(0.06f + inset, 0.96f - inset * 0.5f), new(0.06f + inset, 0.36f),
    ]);

    private static VectorSprite DrawBusRoof()
    {
        var sprite = new VectorSprite(56, 128)
            .Add(new RoundRect(0.06f, 0.03f, 0.88f, 0.94f, 0.16f), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0f), rim, 0.05f);
        // Hatch tops fall at 0.2, 0.44 and 0.68, so the last one ends at 0.8, well inside the
        // roof.
        for (var k = 0; k < 3; k++)
        {
            sprite.Add(new RoundRect(0.3f, 0.2f + k * 0.24f, 0.4f, 0.12f, 0.3f), Color.White.WithAlpha(0.9f), rim, 0.04f);
        }
        return sprite;
    }

    /// <summary>
    /// Makes repeated Define calls harmless: a sprite already held under the name wins and the
    /// delegate is dropped, so changing a drawing has no effect on a library that was filled
    /// earlier.
    /// </summary>
    private static void Missing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    /// <summary>
    /// X is the width and Y the length. ParkVehicleModels derives wheel positions and piece sizes
    /// from it, for example wheels at 1.5 * 0.47 = 0.705 either side, but the trigger box in
    /// ParkVehicleAssets has its own numbers and must be changed separately.
    /// </summary>
    internal static Vector2 CarSize => new(1.5f, 2.9f);

    internal static Vector2 BusSize => new(1.8f, 4.2f);
}
