/*
 * Checks one swimmer's lane from wave to rest: Wave sends it along path1, its first child node,
 * the wake, shows only during the swim, and the animator ends in the idle state.
 */
using System.Numerics;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public class StaffSwimmerTests
{
    [Fact]
    public void ASwimmerSwimsItsLaneWithItsWakeThenFloatsIdleWithoutIt()
    {
        var game = new GameHost();
        game.Context.MakeCurrent();
        var swimmer = StaffFigures.BuildSwimmer(game.Context, "Swimmer", Vector3.Zero);
        var wake = swimmer.Node.GetChild(0);
        swimmer.path1 = [new Vector3(0f, 0f, 3f), new Vector3(0f, 0f, 6f)];

        swimmer.Wave();
        game.Host.RunFrames(2);
        Assert.True(swimmer.move);
        Assert.True(wake.ActiveSelf);
        Assert.Contains(swimmer.animator!.CurrentStateName, CoachCompetitionAni.SwimStates);

        Assert.True(game.Host.RunUntil(() => !swimmer.move, 500));
        // The wake and the animator state are read one frame after move clears, since they need
        // not change in that same frame.
        game.Host.RunFrames(1);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 6f), swimmer.Node.Position) < 0.01f);
        Assert.False(wake.ActiveSelf);
        Assert.Equal(CoachCompetitionAni.IdleState, swimmer.animator.CurrentStateName);
    }
}
