/*
 * Cuts rounds short on a save and starts the game again on what was stored, checking what the
 * player is paid and shown. The main test plays to a KillPoint on a SQLite save, copies the save
 * while the game still runs, and boots a new GameHost on the copy. The others prepare a
 * MemoryPreferenceStore with damaged or missing text, or leave a dive halfway. Helpers at the end
 * wait for the fishing panel and read the player's experience. Values from before the kill must be
 * taken before the copy, as they are what the restarted game is measured against.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.I18n;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Core;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Lagoon.Storage.Sqlite;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>
/// A round played on the real save and the process stopped dead at each point of it, then the game
/// started again on what reached the disk: the catch is paid exactly once and the rounds left are
/// what the player is owed.
/// </summary>
public sealed class RoundKillTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets a folder of its own and no case
    /// reads another's save.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "lagoon-round-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The tests on a memory store never create the folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    public enum KillPoint
    {
        /// <summary>The round spent, the hook under water.</summary>
        Dive,

        /// <summary>The catch tallied, its result not on screen yet.</summary>
        Tallied,

        /// <summary>The result on screen, not claimed.</summary>
        Result,

        /// <summary>Just after Claim.</summary>
        Claimed,

        /// <summary>The double's advert playing.</summary>
        DoubleAdvert,
    }

    [Theory]
    [InlineData(KillPoint.Dive)]
    [InlineData(KillPoint.Tallied)]
    [InlineData(KillPoint.Result)]
    [InlineData(KillPoint.Claimed)]
    [InlineData(KillPoint.DoubleAdvert)]
    public void After_a_kill_the_catch_is_paid_once_and_a_round_cut_short_is_given_back(KillPoint point)
    {
        var live = Path.Combine(root, "live");
        var killed = Path.Combine(root, "killed");
        // A kill during the dive leaves fishId at 0; it is only used where a result is shown
        // again.
        int rounds, exp, fishId = 0;
        // What the chart of the dive showed, or would show, before the kill.
        (int Catches, float Deepest) dive = default;
        List<System.Numerics.Vector2>? drawn = null;
        using (var store = SqlitePreferenceStore.Open(live))
        {
            var f = PanelFixture.Start(adverts: point == KillPoint.DoubleAdvert, store: store);
            // Read before Start is clicked, so it still includes the round about to be spent.
            rounds = f.Fishing.Allowance.iceFishingCount;
            f.Click(StartButton);
            if (point == KillPoint.Dive)
            {
                f.Until(() => f.Fishing.Round.gameState == GameState.Down, what: "the dive");
                exp = 0;
            }
            else if (point == KillPoint.Tallied)
            {
                f.Until(() => f.Fishing.Round.gameState == GameState.End, what: "the tally");
                // The panel shows no result yet at this point, so the expected pay comes from the
                // tally itself.
                exp = f.Fishing.Round.lastTally!.exp;
                fishId = f.Fishing.Round.lastTally.fishIds[0];
            }
            else
            {
                f.Until(() => f.Panel.Result.resultOpen, what: "the result");
                // From here on the panel is the source: the restarted game must pay the sum the
                // player saw.
                exp = f.Panel.Result.expCurrency.GetValueInt();
                fishId = f.Fishing.Round.lastTally!.fishIds[0];
            }
            dive = (f.Fishing.Round.dive.CatchCount, f.Fishing.Round.dive.DeepestDepth);
            // Only an open result has a drawn chart. For the dive and the tally, drawn stays null
            // and the exact points are not compared later.
            if (f.Panel.Result.resultOpen)
            {
                drawn = f.Panel.Node.Find(ResultChart)!.GetComponent<DiveChart>()!.catchPoints.ToList();
            }
            if (point == KillPoint.Claimed)
            {
                f.Click(ClaimButton);
            }
            if (point == KillPoint.DoubleAdvert)
            {
                f.Click(DoubleButton);
                // Proves the advert is still unanswered when the save is copied; otherwise this
                // case would test a finished double.
                Assert.NotEqual(0, AdsManager.State.shows.Outstanding);
            }
            // Flushed and copied while the store is still open, so nothing written as it closes
            // can reach the copy.
            store.Flush();
            DeadStop.CopySave(live, killed);
        }
        // Without a catch, the checks that it is paid once would pass with nothing paid at all.
        Assert.True(point == KillPoint.Dive || exp > 0, "the round caught nothing to pay");

        using var reopened = SqlitePreferenceStore.Open(killed);
        var after = new GameHost(reopened);
        after.StartGame();
        var panel = ShownPanel(after);
        // After Claimed the catch is already paid, and after Dive there is none. The other three
        // must show their result again, and a double whose advert never finished counts as
        // unclaimed.
        var unpaid = point is KillPoint.Tallied or KillPoint.Result or KillPoint.DoubleAdvert;
        // A dive cut short gets its round back. With 5 rounds at the start, the player has 5 after
        // that kill and 4 after any other.
        var spent = point == KillPoint.Dive ? 0 : 1;
        // Checked before anything is clicked: only a catch claimed before the kill may have paid
        // its experience by now.
        Assert.Equal((unpaid, point == KillPoint.Claimed ? exp : 0, rounds - spent),
            (panel.Result.resultOpen, Exp(), FishingGameManager.Instance.Allowance.iceFishingCount));
        if (point == KillPoint.Dive)
        {
            Assert.Equal(FishingText(k => k.Text_Fishing_RoundGivenBack), ToastManager.curToast?.toastText?.Value);
        }
        if (unpaid)
        {
            // The same result as before the kill, with its claim and its double.
            Assert.Equal(exp, panel.Result.expCurrency.GetValueInt());
            Assert.True(panel.Node.Find(DoubleButton)!.ActiveInHierarchy);
            Assert.False(panel.Node.Find(StartButton)!.ActiveInHierarchy);
            // Its fish drawn as in play, and the chart of the dive it came from.
            var tile = panel.Node.Find(FishParent)!.Children[1].Find("FishImage/FishImage")!.GetComponent<Lagoon.Engine.UI.Image>()!;
            var chart = panel.Node.Find(ResultChart)!;
            var points = chart.GetComponent<DiveChart>()!;
            // The label drops the fraction of the depth, so a dive to 41.7 reads "41m".
            Assert.Equal((FishingGameManager.Instance.GetFishSprite(fishId)?.Name, true, dive.Catches, ((int)dive.Deepest).ToString(System.Globalization.CultureInfo.InvariantCulture) + "m"),
                (tile.Sprite, chart.ActiveSelf, points.catchPoints.Count, points.deepestLabel!.Value));
            // With no catches, the equal counts above would say nothing about the chart.
            Assert.True(dive.Catches > 0, "the dive caught nothing to draw");
            Assert.NotNull(tile.Sprite);
            // A fresh save: every species of the round is a first catch, tagged NEW again although showing it before the kill marked it caught.
            Assert.All(ShownTiles(panel), t => Assert.True(t.newBadge!.ActiveSelf, t.Node.Name + " lost its NEW tag"));
            // Nothing over its ribbon: the diamond bar waits for the claim, as after a round in play.
            Assert.False(UIManager.Instance.IsShowPanel(UIName.ResPanel), "the diamond bar shows over the result");
            // When the result was on screen before the kill, the points must come back at the same
            // places, not just in the same number.
            if (drawn is not null)
            {
                Assert.Equal(drawn, points.catchPoints);
            }
            // Claiming brings up the skill panel, which is tapped away once its tap delay has
            // passed; only then is the diamond bar expected.
            after.Host.Click(panel.Node.Find(ClaimButton)!.GetPath());
            after.Host.RunFor(SkillOverlay.TapDelay);
            after.Host.Click(panel.Node.Find(SkillPanel)!.GetPath());
            after.Host.RunFrames(2);
            Assert.True(UIManager.Instance.IsShowPanel(UIName.ResPanel), "the diamond bar never came back after the claim");
        }
        // An advert answer left over from before the kill pays nothing more.
        SDKManager.Instance.SDKCallback("{\"eventType\":" + (int)SDKCallbackType.RewardAdShow + ",\"data\":{\"code\":1,\"message\":\"\",\"data\":{}}}");
        // Gives a late payment time to arrive before the totals are read.
        after.Host.RunFor(1f);
        reopened.Flush();

        // The final state on the store: the catch paid once or not at all, the round counted only
        // if it was spent, and no pending result or round in flight left for another start to
        // settle again. The default of -1 tells a missing round count from a real 0.
        Assert.Equal((spent == 0 ? 0 : exp, spent, rounds - spent, "", 0),
            (Exp(), reopened.GetInt(FishingKeys.FishCountKey, 0), reopened.GetInt(FishingKeys.IceFishingCountKey, -1),
                reopened.GetString(FishingKeys.PendingResultKey + 1, ""), reopened.GetInt(FishingKeys.RoundInFlightKey + 1, 0)));
        Assert.Equal("", reopened.GetString(FishingKeys.PendingDiveKey + 1, ""));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("9.5|20|60|4|41|0|0|0:0;4:41;9.5:0|3:80:1")]
    [InlineData("9.5|20|60|4|41|0|0|0:0;4:41;2:0|")]
    [InlineData("garbage")]
    public void A_result_saved_without_a_dive_that_reads_shows_again_without_its_chart(string? dive)
    {
        // null: a save from before dives were kept; the rest do not read as a dive (a catch below the hook's reach, time running back).
        var store = new MemoryPreferenceStore();
        // The third field, 17, is the experience the claim has to pay at the end of the test.
        store.SetString(FishingKeys.PendingResultKey + 1, "41|3|17|2|1|1,2");
        if (dive is not null)
        {
            store.SetString(FishingKeys.PendingDiveKey + 1, dive);
        }
        var host = new GameHost(store);
        host.StartGame();
        var panel = ShownPanel(host);

        Assert.Equal((true, false), (panel.Result.resultOpen, panel.Node.Find(ResultChart)!.ActiveSelf));
        // A dive text that does not read is moved unchanged to a key with this prefix. With no
        // dive saved there is nothing to move, so no such key may appear.
        var aside = store.Keys.Where(k => k.StartsWith(FishingKeys.PendingDiveKey + "1_damaged_", StringComparison.Ordinal)).ToList();
        Assert.Equal(dive is null ? [] : [dive], aside.Select(k => store.GetString(k, "")));
        // Losing the chart must not cost the player the catch, so the claim still pays in full.
        host.Host.Click(panel.Node.Find(ClaimButton)!.GetPath());
        host.Host.RunFor(1f);
        Assert.Equal(17, Exp());
    }

    [Fact]
    public void A_dive_called_off_gives_its_round_back_at_once_and_a_later_start_gives_nothing_more()
    {
        var f = PanelFixture.Start();
        var rounds = f.Fishing.Allowance.iceFishingCount;
        f.Click(StartButton);
        f.Until(() => f.Fishing.Round.gameState == GameState.Down, what: "the dive");
        // During the dive the round is already taken off and marked as in flight; that mark is
        // what lets it be given back.
        Assert.Equal((rounds - 1, 1), (f.Fishing.Allowance.iceFishingCount, f.Saved(FishingKeys.RoundInFlightKey + 1)));

        f.Fishing.ReturnMain();
        f.Host.Host.RunFrame();

        // The count is restored both in memory and in the save, and the mark is cleared with it,
        // so a later start finds no round to return.
        Assert.Equal((rounds, rounds, 0), (f.Fishing.Allowance.iceFishingCount, f.Saved(FishingKeys.IceFishingCountKey), f.Saved(FishingKeys.RoundInFlightKey + 1)));
    }

    [Fact]
    public void A_saved_result_that_does_not_read_is_kept_aside_byte_for_byte_told_and_outlives_the_next_round()
    {
        var store = new MemoryPreferenceStore();
        // The 1x7 stands where a number belongs, so the text as a whole cannot be read as a
        // result.
        const string damaged = "44|3|1x7|2|1|12,31";
        var key = FishingKeys.PendingResultKey + 1;
        store.SetString(key, damaged);
        var host = new GameHost(store);
        host.StartGame();
        var panel = ShownPanel(host);

        // Only the start of the key is fixed here; the full name is taken from the store and used
        // in the checks below.
        var aside = Assert.Single(store.Keys, k => k.StartsWith(key + "_damaged_", StringComparison.Ordinal));
        // The "?" default separates a missing key from an emptied one: the pending result has to
        // be there and empty, or the next start would trip over the same text.
        Assert.Equal((damaged, "", false), (store.GetString(aside, ""), store.GetString(key, "?"), panel.Result.resultOpen));
        Assert.Contains(host.Logs.Lines, l => l.Message.Contains(aside, StringComparison.Ordinal));
        SaveNoticePanel? card = null;
        // The condition stores the card as it polls, so the texts below are read from the very
        // card that ended the wait.
        host.Host.RunUntilOrFail(() => (card = UIManager.Instance.GetPanel<SaveNoticePanel>(UIName.SaveNoticePanel))?.Shown is not null, 300, "the card about the kept catch");
        // The card names the key, so the player can say where the kept catch lies.
        Assert.Equal((TextLookup.Get(SaveNoticeTexts.TitleCatchKept), TextLookup.Format(SaveNoticeTexts.CatchKept, aside)), (card!.Title!.Value, card.Content!.Value));
        host.Host.Click(card.Main!.Node.GetPath());
        host.Host.RunFor(1f);

        // A new round tallies, is paid, and the kept text is still there as it was.
        host.Host.Click(panel.Node.Find(StartButton)!.GetPath());
        host.Host.RunUntilOrFail(() => panel.Result.resultOpen, 3000, "the next round's result");
        host.Host.Click(panel.Node.Find(ClaimButton)!.GetPath());
        host.Host.RunFor(1f);
        Assert.Equal((damaged, ""), (store.GetString(aside, ""), store.GetString(key, "?")));
        Assert.True(Exp() > 0, "the new round paid nothing");
        // Still a single copy: the new round neither replaced it nor set another one aside.
        Assert.Single(store.Keys, k => k.StartsWith(key + "_damaged_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Waits until the panel shows and the field has fish, since a round started on an empty field
    /// could catch nothing. The wait fails the test after 300 frames, so the returned panel is not
    /// null.
    /// </summary>
    private static FishingPanel ShownPanel(GameHost host)
    {
        FishingPanel? panel = null;
        host.Host.RunUntilOrFail(() => (panel = UIManager.Instance.GetPanel<PanelBase>(UIName.FishingPanel) as FishingPanel) is { show: true }
            && FishingGameManager.Instance.Field.fishList.Count > 0, 300, "the fishing panel to show with its fish");
        host.Host.RunFrames(2);
        return panel!;
    }

    /// <summary>
    /// Passes over the first child, which is no result tile, and any tile that is switched off.
    /// </summary>
    private static IEnumerable<FishingResultItem> ShownTiles(FishingPanel panel) =>
        panel.Node.Find(FishParent)!.Children.Skip(1).Where(c => c.ActiveSelf).Select(c => c.GetComponent<FishingResultItem>()!);

    private static int Exp() => G.dc.GetItems(nameof(ResourcesType.FishingExp), 0).GetValueInt();

    /// <summary>
    /// Looks the text up through the current language, so the toast is compared with what the
    /// player would read and not with a fixed string.
    /// </summary>
    private static string FishingText(Func<Lagoon.Game.I18n.UITextData, string> key) =>
        Lagoon.Game.I18n.LanguageManager.Instance.GetNewLanguage(key(G.dc.Ltext!.TextData));
}
