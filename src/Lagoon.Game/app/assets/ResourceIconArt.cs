/*
 * Draws simple vector icons in code and registers them in a sprite library under fixed names.
 * AddMissing walks the icons table and hands the library a drawing function for each name it
 * lacks. The drawing functions share a few shape builders, such as Chest or Clock, that differ
 * only in colours or proportions, and these start from Icon and use Fill and Rim for colour.
 * Shapes are placed in fractions of the canvas, and layers are added from back to front, so the
 * order of the Add calls matters.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Plain icons for resource kinds whose art no one has drawn yet, so every icon address resolves.
/// Art defined elsewhere under the same name wins: only missing names are defined.
/// </summary>
internal static class ResourceIconArt
{
    /// <summary>
    /// Each name is the key checked and defined in the library, so it must match the requested name
    /// exactly. Colours mark the tier: the machines run green, blue, violet from 1 to 3, and the
    /// rare and epic cards share their lower colour with the rare and epic chests.
    /// </summary>
    private static readonly (string Name, Func<VectorSprite> Draw)[] icons =
    [
        // Wood is the park's money: a banknote with coins, never the fishing coin's lone gold face.
        ("icon_wood", Money),
        ("icon_metal", () => Ingot("#E3E9EE", "#8E9BA6")),
        ("icon_food", () => Apple()),
        ("icon_gear", () => Gear("#B9C4CC", "#6F7C86")),
        ("icon_ticket", () => Card("#FF8FB1", "#E04F7E", 0.62f)),
        ("icon_freechest", () => Chest("#C98A4B", "#8A5424")),
        ("icon_rarechest", () => Chest("#6FC3FF", "#2F7FD0")),
        ("icon_epicchest", () => Chest("#C58BFF", "#7B3FC4")),
        ("icon_legendchest", () => Chest("#FFD25E", "#E08A00")),
        ("icon_currenychest", () => Chest("#FFE36E", "#C77700")),
        ("icon_rarecard", () => Card("#8CD2FF", "#2F7FD0", 1.3f)),
        ("icon_epiccard", () => Card("#D9B0FF", "#7B3FC4", 1.3f)),
        ("icon_timemachine1", () => Clock("#7BE06B")),
        ("icon_timemachine2", () => Clock("#6FC3FF")),
        ("icon_timemachine3", () => Clock("#C58BFF")),
        ("icon_foodmachine1", () => Bowl("#7BE06B")),
        ("icon_foodmachine2", () => Bowl("#6FC3FF")),
        ("icon_foodmachine3", () => Bowl("#C58BFF")),
        ("icon_starexp", () => Badge("#FFE978", "#FFB300")),
        ("icon_income", () => Badge("#9BF08C", "#2FA84A")),
        ("icon_fishingexp", () => Badge("#8CF2FF", "#2F9BFF")),
        ("icon_offlinetime", () => Clock("#FFB36B")),
        ("icon_foodincome", () => Bowl("#FF9F6B")),
    ];

    /// <summary>
    /// Run this after the real art is defined, since a name is skipped only if the library already
    /// holds it at that moment. A second run leaves the names defined by the first alone.
    /// </summary>
    public static void AddMissing(SpriteLibrary library)
    {
        foreach (var (name, draw) in icons)
        {
            if (!library.Contains(name))
            {
                // The function is passed on uncalled, so this loop itself draws nothing.
                library.Define(name, draw);
            }
        }
    }

    /// <summary>
    /// The shared canvas is square, so equal fractions across and down give equal lengths and
    /// circles stay round.
    /// </summary>
    private static VectorSprite Icon() => new(128, 128);

    private static LinearGradient Fill(string top, string bottom) => new(Color.FromHex(top), Color.FromHex(bottom));

    /// <summary>
    /// Darkens the fill's own colour to three quarters for the outline, then sets alpha back to 1
    /// so the scaling cannot leave the rim see-through.
    /// </summary>
    private static Color Rim(string hex) => (Color.FromHex(hex) * 0.75f) with { A = 1f };

    private static VectorSprite Money()
    {
        var note = Color.FromHex("#4CC46A");
        var noteRim = Color.FromHex("#238A45");
        var gold = Color.FromHex("#FFD84A");
        var goldRim = Color.FromHex("#C77700");
        // The corners run in order around the note, which is tilted: its right end sits 0.16
        // higher than its left.
        Vector2[] bill = [new(0.08f, 0.3f), new(0.78f, 0.14f), new(0.9f, 0.56f), new(0.2f, 0.72f)];
        var icon = Icon()
            .Add(new Polygon(bill), new LinearGradient(Color.FromHex("#8CEB8F"), note), noteRim, 0.04f, ArtPalette.Shadow)
            .Add(new ArtLayer(new Ellipse(0.49f, 0.43f, 0.13f, 0.11f)) { Fill = Color.FromHex("#D8F7C8"), OutlineColor = noteRim, OutlineWidth = 0.025f })
            .Add(new ArtLayer(Ellipse.Circle(0.22f, 0.44f, 0.035f)) { Fill = noteRim })
            .Add(new ArtLayer(Ellipse.Circle(0.76f, 0.41f, 0.035f)) { Fill = noteRim });
        // Three coins seen edge-on, stacked in front of the note's corner, the top one showing its face.
        for (var k = 0; k < 3; k++)
        {
            // Coins go from the bottom up at y 0.84, 0.755 and 0.67. The step of 0.085 is less
            // than the coin height of 0.1, so neighbours overlap by 0.015 and no gap shows.
            var y = 0.84f - k * 0.085f;
            // The result of Add is dropped here, so the loop relies on Add changing the icon in
            // place. Only the lowest coin casts a shadow; one from the others would fall on the
            // coins below.
            icon.Add(new RoundRect(0.5f, y - 0.05f, 0.4f, 0.1f, 0.05f), gold, goldRim, 0.03f, k == 0 ? ArtPalette.Shadow : null);
        }
        // The face is centred at x 0.7, the middle of the coins, and at y 0.6, near the upper edge
        // of the top coin (0.62). It must follow the loop to cover that edge, and must move with
        // it if the stack changes.
        return icon
            .Add(new Ellipse(0.7f, 0.6f, 0.2f, 0.075f), new LinearGradient(Color.FromHex("#FFF1A0"), gold), goldRim, 0.03f)
            .Add(new ArtLayer(new Ellipse(0.64f, 0.59f, 0.06f, 0.022f)) { Fill = ArtPalette.Shine });
    }

    /// <summary>
    /// A trapezoid, 0.56 wide at the top and 0.84 at the bottom, both centred on 0.5.
    /// </summary>
    private static VectorSprite Ingot(string top, string bottom) => Icon()
        .Add(new Polygon([new Vector2(0.22f, 0.3f), new Vector2(0.78f, 0.3f), new Vector2(0.92f, 0.72f), new Vector2(0.08f, 0.72f)]), Fill(top, bottom), Rim(bottom), 0.04f, ArtPalette.Shadow);

    private static VectorSprite Apple() => Icon()
        .Add(Ellipse.Circle(0.5f, 0.56f, 0.36f), Fill("#FF7A6B", "#D93A3A"), Color.FromHex("#A82424"), 0.04f, ArtPalette.Shadow)
        .Add(new ArtLayer(new Ellipse(0.62f, 0.16f, 0.12f, 0.06f)) { Fill = Color.FromHex("#5CC94E") });

    /// <summary>
    /// The grey disc is added last so that it covers the middle of the star and reads as the axle
    /// hole.
    /// </summary>
    private static VectorSprite Gear(string top, string bottom) => Icon()
        .Add(Polygon.Star(0.5f, 0.5f, 0.44f, 10, 0.78f), Fill(top, bottom), Rim(bottom), 0.04f, ArtPalette.Shadow)
        .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.14f)) { Fill = Color.FromHex("#5A6670") });

    /// <summary>
    /// Only the width follows aspect; the height stays 0.68. At 1.3 the card is 0.4 wide from x
    /// 0.3, and at 0.62, the ticket, about 0.19 wide from about 0.405. Subtracting half the width
    /// keeps it centred.
    /// </summary>
    private static VectorSprite Card(string top, string bottom, float aspect) => Icon()
        .Add(new RoundRect(0.5f - 0.2f * aspect / 1.3f, 0.16f, 0.4f * aspect / 1.3f, 0.68f, 0.08f), Fill(top, bottom), Rim(bottom), 0.04f, ArtPalette.Shadow);

    /// <summary>
    /// The band (0.46 to 0.54) and the latch (0.42 to 0.58) share the centre line y 0.5, so move
    /// them together. The latch comes last to lie over the band.
    /// </summary>
    private static VectorSprite Chest(string top, string bottom) => Icon()
        .Add(new RoundRect(0.12f, 0.28f, 0.76f, 0.56f, 0.1f), Fill(top, bottom), Rim(bottom), 0.04f, ArtPalette.Shadow)
        .Add(new ArtLayer(new RoundRect(0.12f, 0.46f, 0.76f, 0.08f)) { Fill = Color.FromHex("#FFD25E") })
        .Add(new ArtLayer(new RoundRect(0.44f, 0.42f, 0.12f, 0.16f, 0.03f)) { Fill = Color.FromHex("#FFF3B0") });

    /// <summary>
    /// The two hands overlap at the centre, the longer pointing up and the shorter right, so the
    /// clock shows three.
    /// </summary>
    private static VectorSprite Clock(string face) => Icon()
        .Add(Ellipse.Circle(0.5f, 0.5f, 0.42f), Fill("#FFFFFF", face), Rim(face), 0.05f, ArtPalette.Shadow)
        .Add(new ArtLayer(new RoundRect(0.47f, 0.2f, 0.06f, 0.32f, 0.03f)) { Fill = Color.FromHex("#3A4650") })
        .Add(new ArtLayer(new RoundRect(0.47f, 0.47f, 0.24f, 0.06f, 0.03f)) { Fill = Color.FromHex("#3A4650") });

    private static VectorSprite Bowl(string colour) => Icon()
        .Add(new Ellipse(0.5f, 0.5f, 0.4f, 0.26f), Fill("#FFFFFF", colour), Rim(colour), 0.04f, ArtPalette.Shadow)
        .Add(new ArtLayer(new Ellipse(0.5f, 0.44f, 0.3f, 0.1f)) { Fill = Color.FromHex("#FFB36B") });

    private static VectorSprite Badge(string top, string bottom) => Icon()
        .Add(Polygon.Star(0.5f, 0.52f, 0.44f, 6, 0.72f), Fill(top, bottom), Rim(bottom), 0.04f, ArtPalette.Shadow);
}
