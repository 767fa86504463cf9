/*
 * Runs real rounds through RoundFixture and checks how held keys move the hook sideways. Both
 * tests cast, wait for the Down state, then set keys on the input snapshot and let game time pass,
 * comparing the hook's X before and after. One covers speed, cancelling keys and the screen edges;
 * the other covers the final pull, where keys must have no effect.
 */
using Lagoon.Engine.Input;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class RoundSteeringTests
{
    /// <summary>
    /// The last column is the expected sideways change, negative to the left. Opposite keys held
    /// together cancel, so A with D for 0.5 seconds gives 0.
    /// </summary>
    public static TheoryData<Key[], float, float?> Held => new()
    {
        { [Key.D], 0.2f, 0.2f * SteeringKeys.Speed },
        { [Key.RightArrow], 0.2f, 0.2f * SteeringKeys.Speed },
        { [Key.A], 0.2f, -0.2f * SteeringKeys.Speed },
        { [Key.LeftArrow], 0.1f, -0.1f * SteeringKeys.Speed },
        { [Key.A, Key.D], 0.5f, 0f },
        // Held long enough to cross the screen: it stops at the edge (null: the edge on that side).
        { [Key.RightArrow], 2f, null },
        { [Key.A], 2f, null },
    };

    [Theory]
    [MemberData(nameof(Held))]
    public void HeldKeysSteerTheHookAtASteadySpeedAndStopAtTheEdges(Key[] keys, float seconds, float? moved)
    {
        var f = RoundFixture.Start(maxDepth: 2000f);
        var round = f.Fishing.Round;
        f.Cast();
        f.Until(() => round.gameState == GameState.Down);
        var from = round.hangerPos.X;

        var snapshot = f.Host.Context.Input.Snapshot;
        foreach (var key in keys)
        {
            snapshot.SetKey(key, true);
        }
        f.Host.Host.RunFor(seconds);
        snapshot.ReleaseAllKeys();
        f.Host.Host.RunFrames(3);

        var border = f.Fishing.Field.leftRightBorder;
        // With a null move the first key picks the edge: border.X for A or LeftArrow, border.Y
        // otherwise.
        var expected = moved is { } dx ? from + dx : keys[0] is Key.A or Key.LeftArrow ? border.X : border.Y;
        Assert.Equal(expected, round.hangerPos.X, 2);
    }

    [Fact]
    public void KeysDoNotSteerTheFinalPull()
    {
        var f = RoundFixture.Start(maxDepth: 2000f);
        var round = f.Fishing.Round;
        f.Cast();
        f.Until(() => round.gameState == GameState.Down);
        round.HangerMaxFishUp();
        f.Host.Host.RunFor(1.1f);
        var x = round.hangerPos.X;

        f.Host.Context.Input.Snapshot.SetKey(Key.D, true);
        f.Host.Host.RunFor(0.3f);

        // Compared without a tolerance, so even a tiny sideways shift fails.
        Assert.Equal(x, round.hangerPos.X);
    }
}
