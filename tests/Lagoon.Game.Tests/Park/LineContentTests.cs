using System.Numerics;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>Every line of every shipped world, booted: its places stand on the paving and apart from every other place and service counter, the lines of rides and services alike.</summary>
public sealed class LineContentTests
{
    // Float slack only: places are laid exactly one spacing apart.
    private const float Apart = LinePlaces.Spacing - 0.01f;

    // Trees, bushes and lamps stand on walkable ground; a visitor in line keeps out of their trunks.
    private const float ClearOfPieces = 0.6f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryPlaceOfEveryLineStandsOnThePavingApartFromEveryOtherPlaceAndCounter(int world)
    {
        var game = new GameHost();
        game.BootPark(world);
        var park = game.Context.FindObjectOfType<ParkWorld>()!;
        var lines = Lines(game);
        var faults = new List<string>();

        foreach (var (name, queue) in lines)
        {
            var places = queue.queueSeats.Select(s => s.seat!.Position).ToList();
            for (var i = 0; i < places.Count; i++)
            {
                if (!park.Paving.Contains(places[i]))
                {
                    faults.Add($"{name} place {i} at {Flat(places[i])} is off the paving");
                }
                foreach (var piece in park.Layout.pieces)
                {
                    if (Vector2.Distance(piece.at, new Vector2(places[i].X, places[i].Z)) < ClearOfPieces)
                    {
                        faults.Add($"{name} place {i} at {Flat(places[i])} stands in a {piece.kind}");
                    }
                }
                // Newcomers walk the line from its back, place to place.
                if (i > 0 && !StretchPaved(park, places[i - 1], places[i]))
                {
                    faults.Add($"{name} places {i - 1} to {i} cross unpaved ground");
                }
            }
        }
        var all = lines.SelectMany(l => l.Queue.queueSeats.Select((s, i) => (Name: $"{l.Name} place {i}", At: s.seat!.Position))).ToList();
        var placeCount = all.Count;
        // Visitors being served stand at the counters, side by side at the door beside the front of the line.
        all.AddRange(game.Context.FindObjectOfType<ParkServices>()!.services
            .SelectMany(s => Enumerable.Range(0, s.counters).Select(i => (Name: $"{s.data.kind}'s counter {i}", At: s.Slot(i)))));
        for (var a = 0; a < placeCount; a++)
        {
            for (var b = a + 1; b < all.Count; b++)
            {
                if (Vector3.Distance(all[a].At, all[b].At) < Apart)
                {
                    faults.Add($"{all[a].Name} and {all[b].Name} stand {Vector3.Distance(all[a].At, all[b].At):F2} apart at {Flat(all[a].At)}");
                }
            }
        }

        Assert.True(lines.Count >= 11, $"world {world} has {lines.Count} lines");
        Assert.True(faults.Count == 0, $"world {world}:\n" + string.Join("\n", faults));
    }

    /// <summary>Every ride's and service's line in the booted park, named for a failure message.</summary>
    internal static List<(string Name, CQueue Queue)> Lines(GameHost game)
    {
        var manager = game.Context.FindObjectOfType<AttractionManager>()!;
        var services = game.Context.FindObjectOfType<ParkServices>()!;
        return manager.attractions.Select(a => ($"ride {a.data.id} ({a.data.kind})", a.queue!))
            .Concat(services.services.Select(s => ($"{s.data.kind}'s line", s.queue!)))
            .ToList();
    }

    private static bool StretchPaved(ParkWorld park, Vector3 from, Vector3 to)
    {
        for (var k = 1; k < 8; k++)
        {
            if (!park.Paving.Contains(Vector3.Lerp(from, to, k / 8f)))
            {
                return false;
            }
        }
        return true;
    }

    private static string Flat(Vector3 p) => $"({p.X:F2}, {p.Z:F2})";
}
