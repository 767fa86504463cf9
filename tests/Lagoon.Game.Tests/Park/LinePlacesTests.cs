/*
 * Checks how LinePlaces.Places sets queue places along a polyline, starting at its first point,
 * and what happens when a park plan asks for more places than its line can hold. The first test
 * works on bare points and needs no host. The second boots a park on an altered plan and expects
 * the boot to stop.
 */
using System.Numerics;
using Lagoon.Engine.Content;
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public sealed class LinePlacesTests
{
    /// <summary>
    /// In the "too short" row two units of line hold four places: three spacings fit and a fourth
    /// does not, so fewer are laid than asked.
    /// </summary>
    public static TheoryData<string, Vector2[], int, int> Polylines => new()
    {
        // name, points, places asked, places laid
        { "straight", [new(0, 0), new(0, -10)], 12, 12 },
        { "square bend", [new(0, 0), new(0, -2), new(4, -2)], 8, 8 },
        { "hairpin", [new(0, 0), new(0, -3), new(1, -3), new(1, 0)], 10, 10 },
        { "repeated point", [new(0, 0), new(0, -1), new(0, -1), new(0, -4)], 6, 6 },
        { "too short", [new(0, 0), new(2, 0)], 12, 4 },
        { "one point", [new(3, 1)], 5, 1 },
    };

    [Theory]
    [MemberData(nameof(Polylines))]
    public void PlacesStandOneSpacingApartOnThePolylineAndNeverRunOnPastItsEnd(string name, Vector2[] points, int asked, int laid)
    {
        var places = LinePlaces.Places(points, asked);

        Assert.True(laid == places.Count, $"{name}: {places.Count} places");
        Assert.Equal(points[0], places[0]);
        for (var i = 1; i < places.Count; i++)
        {
            // Measured straight between neighbours, not along the line, so the place after a bend
            // must lie far enough round the corner.
            Assert.Equal(LinePlaces.Spacing, Vector2.Distance(places[i - 1], places[i]), 3);
        }
        for (var a = 0; a < places.Count; a++)
        {
            Assert.True(OnPolyline(points, places[a]), $"{name}: place {a} at {places[a]} is off the points");
            // Compares places that are not neighbours too, which matters where a hairpin's legs
            // run back beside each other.
            for (var b = a + 1; b < places.Count; b++)
            {
                Assert.True(Vector2.Distance(places[a], places[b]) > LinePlaces.Spacing * 0.99f, $"{name}: places {a} and {b} crowd each other");
            }
        }
    }

    [Fact]
    public void APlanWhoseLineIsTooShortForItsPlacesStopsTheBootNamingTheFileAndTheLine()
    {
        var host = new GameHost();
        var path = ParkPlans.PathPrefix + "1";
        var shipped = host.Context.TextAssets.ReadText(path)!;
        var broken = shipped.Replace("\"places\": 10,", "\"places\": 40,", StringComparison.Ordinal);
        // Guards the test itself: if the replaced text were not in the plan, the boot would read
        // an unchanged one.
        Assert.NotEqual(shipped, broken);
        host.Context.TextAssets = new MemoryTextAssets(host.Context.TextAssets).Set(path, broken);

        var e = Assert.Throws<ConfigurationException>(() => host.BootPark());

        Assert.Contains(path, e.Message);
        Assert.Contains("service TicketOffice's line holds", e.Message);
    }

    private static bool OnPolyline(Vector2[] points, Vector2 p)
    {
        // A single point has no segment, so the loop below would find nothing.
        if (points.Length == 1)
        {
            return Vector2.Distance(points[0], p) < 1e-4f;
        }
        for (var i = 1; i < points.Length; i++)
        {
            var ab = points[i] - points[i - 1];
            // A repeated point makes a segment of no length, and t = 0 avoids dividing by zero.
            // The clamp keeps the nearest point on the segment: from (0, 0) to (0, -2), the point
            // (0, -3) gives 1.5, cut to 1, and lies one unit off.
            var t = ab.LengthSquared() < 1e-8f ? 0f : Math.Clamp(Vector2.Dot(p - points[i - 1], ab) / ab.LengthSquared(), 0f, 1f);
            if (Vector2.Distance(points[i - 1] + ab * t, p) < 1e-4f)
            {
                return true;
            }
        }
        return false;
    }
}
