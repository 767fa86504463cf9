using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// A fishing round's frames allocate nothing while the hook dives and reels, once a first round
/// has made what a session makes once. A frame in which the round turns (the shield ends, the
/// first bite turns the hook, the final pull) or a fish bites starts a ramp, a splash or a sound
/// and may make a little; so may the once-a-second tick, which saves the offline stamps as texts,
/// and once or twice a round the music's next track.
/// </summary>
[Collection(AllocationMeasuring.Name)]
public class FishingRoundAllocationTests
{
    private const long TurnBudget = 2048;
    private const long SecondTickBudget = 1024;
    private const int OccasionalFrames = 2;

    [Fact]
    public void ADiveAndItsReelAllocateNothingBetweenTheRoundsTurnsAndBites()
    {
        using var game = new GameHost(frameTime: 1f / 60f);
        game.StartGame();
        var panel = (FishingPanel)UIManager.Instance.GetPanel<PanelBase>(UIName.FishingPanel)!;
        game.Host.RunFor(3f);
        using var meter = new FrameAllocations(game);
        PlayRound(game, panel, meter, null);
        // The pool was filled with the scene: the first round took every bubble from it.
        var bubbles = PoolManager.Instance.dicNamePool![RisingBubbles.BubblePoolName];
        Assert.Equal(RisingBubbles.MostAlive, bubbles.livePool.Count + bubbles.deathPool.Count);

        FrameAllocations.AssertOneSteady(3, () => MeasureRound(game, panel, meter));
    }

    private static (bool Steady, string Report) MeasureRound(GameHost game, FishingPanel panel, FrameAllocations meter)
    {
        var allocating = new List<string>();
        var steady = true;
        var frames = PlayRound(game, panel, meter, (frame, from, to, bit, bytes, second) =>
        {
            var allowed = (second ? SecondTickBudget : 0) + (from != to || bit ? TurnBudget : 0);
            if (bytes > allowed)
            {
                allocating.Add($"frame {frame} ({from} to {to}{(bit ? ", a bite" : "")}{(second ? ", second tick" : "")}): {bytes} B");
                steady &= bytes <= allowed + TurnBudget;
            }
        });
        Assert.True(frames > 120, $"the round dived and reeled for {frames} frames only");
        steady &= allocating.Count <= OccasionalFrames;
        return (steady, allocating.Count == 0 ? "none" : string.Join("; ", allocating));
    }

    private delegate void FrameSeen(int frame, GameState from, GameState to, bool bit, long bytes, bool secondTick);

    private static bool Underway(GameState state) =>
        state is GameState.ProtectQuick or GameState.ProtectSlow or GameState.Down or GameState.Up or GameState.MaxFishUp;

    // From the start button to the claimed catch and back to the start group; the frames of the dive
    // and the reel go to the observer. Returns how many there were.
    private static int PlayRound(GameHost game, FishingPanel panel, FrameAllocations meter, FrameSeen? seen)
    {
        var round = FishingGameManager.Instance.Round;
        var frames = 0;
        game.Host.Click(panel.Node.Find(StartButton)!.GetPath());
        game.Host.RunUntilOrFail(() => Underway(round.gameState), 600, "the cast to end and the dive to start");
        while (Underway(round.gameState))
        {
            var (from, caught) = (round.gameState, round.fishCount);
            var (bytes, second) = meter.Run();
            // The frame the hook comes out tallies and reports the catch: the round is over.
            if (Underway(round.gameState) && bytes is { } made)
            {
                frames++;
                seen?.Invoke(frames, from, round.gameState, round.fishCount != caught, made, second);
            }
            Assert.True(frames < 20_000, "the round never ended");
        }
        game.Host.RunUntilOrFail(() => panel.Result.resultOpen, 600, "the round's result");
        game.Host.Click(panel.Node.Find(ClaimButton)!.GetPath());
        game.Host.RunFor(SkillOverlay.TapDelay + 0.1f);
        game.Host.Click(panel.Node.Find(SkillPanel)!.GetPath());
        game.Host.RunUntilOrFail(() => round.gameState == GameState.Prepare && panel.Node.Find(GameStart)!.ActiveInHierarchy, 300, "the start group again");
        return frames;
    }
}
