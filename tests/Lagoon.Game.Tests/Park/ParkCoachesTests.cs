/*
 * Runs a started game and checks that ParkCoaches has placed two to four coaches, that each of
 * them walks, that their aura colours differ, and that their bodies sort on the standing layer.
 * Start positions are read after half a second and compared with samples from the next ten
 * seconds.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public class ParkCoachesTests
{
    [Fact]
    public void APlayedParkHasCoachesOfDifferentQualitiesPatrollingAmongTheVisitors()
    {
        var game = new GameHost();
        game.StartGame();
        var placing = game.Context.FindObjectOfType<ParkCoaches>()!;
        game.Host.RunFor(0.5f);
        var coaches = placing.Coaches;
        Assert.InRange(coaches.Count, 2, 4);
        var start = coaches.Select(c => c.Node.Position).ToArray();

        var moved = new bool[coaches.Count];
        for (var step = 0; step < 40; step++)
        {
            game.Host.RunFor(0.25f);
            for (var i = 0; i < coaches.Count; i++)
            {
                // Or-ing keeps a coach marked once it was seen over 0.5 units away, even if its
                // patrol has brought it back by the last of the 40 samples.
                moved[i] |= Vector3.Distance(start[i], coaches[i].Node.Position) > 0.5f;
            }
        }

        Assert.All(moved, Assert.True);
        Assert.True(coaches.Select(c => Tint(c)).Distinct().Count() > 1, "qualities differ");
        foreach (var coach in coaches)
        {
            var body = coach.Node.GetComponentsInChildren<SpriteRenderer>(true).Single(r => r.Billboard);
            Assert.Equal((ParkWorldArt.StandingLayer, 0), (body.SortingLayer, body.SortingOrder));
        }
    }

    /// <summary>
    /// Gives null when the coach has no aura or the aura holds no emitter.
    /// </summary>
    private static Color? Tint(CoachAni coach) => coach.aura?.GetComponentInChildren<ParticleEmitter>(includeInactive: true)?.StartColor;
}
