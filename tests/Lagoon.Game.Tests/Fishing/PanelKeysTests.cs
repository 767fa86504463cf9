/*
 * Sends key presses and closings from outside into the fishing panel at different moments of a
 * round, then checks the round, the claim and the balance. Tests that need a dive tap the start
 * button and wait with Until; those that only need a finished round hand one over through the
 * fixture's Result. The last theory covers the time between the tap on the double button and the
 * end of its advert.
 */
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>The keys while fishing: back never throws a round away, Space starts and claims, and a double that plays its advert locks the result.</summary>
public class PanelKeysTests
{
    /// <summary>
    /// The snapshot is what the running game reads, so a change counts only once a frame has run.
    /// The release gets its own frame; without it, two presses of the same key in a row would look
    /// like one long hold.
    /// </summary>
    private static void Press(PanelFixture f, Key key)
    {
        var snapshot = f.Host.Context.Input.Snapshot;
        snapshot.SetKey(key, true);
        f.Host.Host.RunFrame();
        snapshot.SetKey(key, false);
        f.Host.Host.RunFrame();
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.LeftArrow)]
    public void BackDuringADiveChangesNothingAndTheRoundPlaysOn(Key key)
    {
        var f = PanelFixture.Start();
        var round = f.Fishing.Round;
        var rounds = f.Fishing.Allowance.iceFishingCount;
        f.Click(StartButton);
        f.Until(() => round.gameState == GameState.Down, what: "the dive");

        Press(f, key);

        Assert.True(f.Panel.show && round.fishingGaming && round.gameStart);
        f.Until(() => f.Panel.Result.resultOpen, what: "the result");
        // The start spends one round and the key spends or returns none, so the count is one lower
        // after the dive has played to its end.
        Assert.Equal(rounds - 1, f.Fishing.Allowance.iceFishingCount);
    }

    [Fact]
    public void EscapeOnTheResultClaimsItOnceAndTheLeftArrowLeavesItOpen()
    {
        var f = PanelFixture.Start();
        f.Result(exp: 7, skill: 2, 1);

        Press(f, Key.LeftArrow);
        Assert.True(f.Panel.Result.resultOpen);
        Assert.Equal("0", f.Balance(ResourcesType.FishingExp));

        Press(f, Key.Escape);
        // The second press arrives when the result is already claimed. It must neither pay again,
        // which would give 14 and a count of 2, nor close the panel under the skill overlay.
        Press(f, Key.Escape);

        Assert.Equal(("7", 1), (f.Balance(ResourcesType.FishingExp), f.Saved(FishingKeys.FishCountKey)));
        Assert.True(f.Panel.show);
        Assert.True(f.Shown(SkillPanel));
    }

    [Fact]
    public void EscapeOnTheIdleStartGroupLeavesForThePark()
    {
        var f = PanelFixture.Start();
        UIManager.Instance.HideUI(UIName.ResPanel);
        f.Host.Host.RunFrames(2);

        Press(f, Key.Escape);
        f.Host.Host.RunFrames(2);

        Assert.False(f.Panel.show);
        // Hiding the panel is only half of leaving. The fixture's Start reads fishingGaming to
        // decide whether it has to enter from the main screen, so the flag must fall as well.
        Assert.False(f.Fishing.Round.fishingGaming);
    }

    [Fact]
    public void ReturnMainDuringADiveCallsItOffAndTheNextEntryPlaysAWholeRound()
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        f.Click(StartButton);
        f.Until(() => m.Round.gameState == GameState.Down, what: "the dive");

        // Closed from outside, as a world switch or the console would.
        UIManager.Instance.HideUI(UIName.FishingPanel);
        f.Host.Host.RunFrames(5);

        // Nothing of the broken-off dive may stay behind: the state, the start flag, the hooked
        // fish and the hanger's position all return to their starting values, or the next round
        // would begin from leftovers.
        Assert.Equal((GameState.None, false, 0), (m.Round.gameState, m.Round.gameStart, m.Round.hungUpFish.Count));
        Assert.Equal(m.Round.hangerStartPos, m.Round.hangerPos);
        m.InFishingGame();
        f.Until(() => f.Panel.show, what: "the panel again");
        f.Host.Host.RunFor(0.6f);
        f.Click(StartButton);
        f.Until(() => f.Panel.Result.resultOpen, what: "a whole round");
    }

    [Fact]
    public void ReturnMainOnTheResultPaysItOnce()
    {
        var f = PanelFixture.Start();
        f.Result(exp: 9, skill: 2, 1);

        // Leaving with an open result pays its plain experience instead of dropping it. While a
        // double's advert is playing the same call pays nothing, as the last theory shows.
        f.Fishing.ReturnMain();

        Assert.Equal(("9", 1), (f.Balance(ResourcesType.FishingExp), f.Saved(FishingKeys.FishCountKey)));
    }

    [Fact]
    public void SpaceStartsARoundFromThePanelAndClaimsTheResult()
    {
        var f = PanelFixture.Start();

        Press(f, Key.Space);
        f.Until(() => f.Panel.Result.resultOpen, what: "the result");
        // The catch of a real dive is not fixed by the test, so the expected payment is read from
        // the open result before Space claims it.
        var exp = f.Panel.Result.expCurrency.GetValueOmit();
        Press(f, Key.Space);

        Assert.Equal(exp, f.Balance(ResourcesType.FishingExp));
        Assert.False(f.Panel.Result.resultOpen);
    }

    // A watched double pays x2 whatever was pressed meanwhile; a show that does not pay (failed, or never answered) gives the buttons back.
    [Theory]
    [InlineData(1, "14", false)]
    [InlineData(0, "7", true)]
    [InlineData(-1, "7", true)]
    public void WhileTheDoublesAdvertPlaysClaimAndDoubleAreLocked(int answer, string paid, bool claimAfter)
    {
        var f = PanelFixture.Start(adverts: true);
        f.Result(exp: 7, skill: 2, 1);

        f.Click(DoubleButton);
        Assert.False(f.Node(ClaimButton).GetComponent<Button>()!.Interactable);
        Assert.False(f.Node(DoubleButton).GetComponent<Button>()!.Interactable);
        // Space, Escape and ReturnMain each pay an open result in the tests above. A balance of 0
        // after all three shows that the lock covers these ways too and not just the two buttons.
        Press(f, Key.Space);
        Press(f, Key.Escape);
        f.Fishing.ReturnMain();
        Assert.Equal("0", f.Balance(ResourcesType.FishingExp));

        // An answer of -1 is never sent: it stands for a host that stays silent. The test then
        // runs one second past ShowAnswerSeconds, so that the wait for an answer runs out.
        if (answer >= 0)
        {
            f.Answer(SDKCallbackType.RewardAdShow, answer);
            f.Host.Host.RunFrames(3);
        }
        else
        {
            f.Host.Host.RunFor(AdsManager.ShowAnswerSeconds + 1f);
        }
        // PayOut(1) pays the plain 7 where the advert did not pay. After a watched double it is
        // not called, because the answer has already paid 14.
        if (claimAfter)
        {
            Assert.True(f.Node(ClaimButton).GetComponent<Button>()!.Interactable);
            f.Panel.PayOut(1);
        }

        Assert.Equal(paid, f.Balance(ResourcesType.FishingExp));
        Assert.Equal(1, f.Saved(FishingKeys.FishCountKey));
    }
}
