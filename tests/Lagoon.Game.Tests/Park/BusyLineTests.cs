/*
 * Runs a full park for 300 seconds of game time, in 600 samples of half a second, and looks for
 * two standing visitors on one spot. Positions from the previous sample tell who is standing, and
 * Where names the line and place of both for the failure text. The counts of full lines and
 * waiting visitors prove that the park really was crowded, as an empty one would pass too.
 */
using System.Numerics;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>A park busier than its lines: every ride of world 1 built, visitors coming faster than the entrance serves them.</summary>
public sealed class BusyLineTests
{
    // Two standing figures closer than this stand on one spot.
    private const float OneSpot = 0.3f;

    [Fact]
    public void VisitorsStandingInOrBesideAFullLineNeverShareASpot()
    {
        var game = new GameHost(frameTime: 0.05f);
        for (var id = 1; id <= 6; id++)
        {
            // Levels are written to the store before the boot, which then finds the rides built.
            game.Store.SetInt(AttractionManager.LevelKey(1, id), 1);
        }
        game.BootPark(1);
        var visits = game.Context.FindObjectOfType<AttractionVisitors>()!;
        var lines = LineContentTests.Lines(game);
        var last = new Dictionary<Character, Vector3>();
        var faults = new List<string>();
        var fullSeen = 0;
        var mostWaiting = 0;

        for (var sample = 0; sample < 600; sample++)
        {
            game.Host.RunFor(0.5f);
            // Adds one for every full line, so a single sample can add several.
            fullSeen += lines.Count(l => l.Queue.Full());
            mostWaiting = Math.Max(mostWaiting, visits.Waiting.Count);
            // Standing means moved less than 0.02 since the last sample. A visitor seen for the
            // first time has no earlier position and is left out.
            var standing = visits.visitors.Where(c => last.TryGetValue(c, out var was) && Vector3.Distance(was, c.Node.Position) < 0.02f).ToList();
            for (var a = 0; a < standing.Count; a++)
            {
                // Starting after a compares each pair once and no visitor with itself.
                for (var b = a + 1; b < standing.Count; b++)
                {
                    if (Vector3.Distance(standing[a].Node.Position, standing[b].Node.Position) < OneSpot && faults.Count < 20)
                    {
                        faults.Add($"at {sample * 0.5f:F1} s two visitors stand on {standing[a].Node.Position} ({Where(lines, standing[a])}, {Where(lines, standing[b])})");
                    }
                }
            }
            // Cleared so that visitors who have left aren't kept.
            last.Clear();
            foreach (var c in visits.visitors)
            {
                last[c] = c.Node.Position;
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The park was busy enough: lines filled and visitors waited beside them.
        Assert.True(fullSeen > 10, $"lines were full in {fullSeen} samples");
        Assert.True(mostWaiting > 0, "nobody ever waited beside a full line");
    }

    private static string Where(List<(string Name, CQueue Queue)> lines, Character c)
    {
        foreach (var (name, queue) in lines)
        {
            var i = queue.queueSeats.FindIndex(s => s.user == c.Node);
            if (i >= 0)
            {
                return $"{name} place {i}";
            }
        }
        return "in no line";
    }
}
