/*
 * Plays rewarded adverts in a booted park, feeds hand-written JSON answers into the SDK callback
 * and counts how often the reward callback runs. Each test builds its own Fixture, which registers
 * a host that records calls, boots the park and then reports an advert as loaded. PlayAd makes the
 * game send a rewardAdShow call, from which the tests read the id of that show. Answers name that
 * id, another one or none, and the outstanding id is checked in AdsManager.State.
 */
using Lagoon.Game.App;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>Each rewarded show has an id; only the one outstanding pays, once.</summary>
public class AdvertShowTests
{
    /// <summary>
    /// Each row holds a label, the steps to play in order and the number of payments expected at
    /// the end.
    /// </summary>
    public static TheoryData<string, string[], int> Answers => new()
    {
        { "watched, named", ["win 1"], 1 },
        { "watched, the answer names no show", ["win -"], 1 },
        { "watched, the answer arrives twice", ["win 1", "win 1"], 1 },
        { "failed, then a late success", ["fail 1", "win 1"], 0 },
        { "failed naming no show, then a late success", ["fail -", "win 1"], 0 },
        { "an answer for another show", ["win 2"], 0 },
        { "a scene reload before the success", ["reload", "win 1"], 0 },
        { "a scene reload before an unnamed success", ["reload", "win -"], 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Only_the_outstanding_show_pays_and_only_once(string name, string[] steps, int paid)
    {
        _ = name;
        var f = new Fixture();
        var count = 0;
        f.Game.PlayAd(AdPlacement.Ads_Double, () => count++);
        var shown = f.LastShowId();
        Assert.Equal(shown, AdsManager.State.shows.Outstanding);

        foreach (var step in steps)
        {
            var parts = step.Split(' ');
            switch (parts[0])
            {
                case "reload":
                    f.Game.ReloadLevel();
                    // The condition reads the host's current game on each check, because f.Game
                    // stays the one returned by the first boot.
                    Assert.True(f.Host.Host.RunUntil(() => f.Host.Game is { InitStep: 3, IsReloading: false }, 600));
                    break;
                default:
                    // Show ids in the steps count from the one just shown: "1" is it, "2" the next.
                    int? id = parts[1] == "-" ? null : shown + int.Parse(parts[1]) - 1;
                    // With a shown id of 5, "win 2" sends success for 5 + 2 - 1 = 6, an id that
                    // was not shown here.
                    f.Answer(parts[0] == "win" ? 1 : 0, id);
                    f.Host.Host.RunFrames(2);
                    break;
            }
        }

        Assert.Equal(paid, count);
    }

    [Fact]
    public void A_second_request_replaces_the_first_whose_late_success_then_pays_nothing()
    {
        var f = new Fixture();
        var (first, second) = (0, 0);
        f.Game.PlayAd(AdPlacement.Ads_Double, () => first++);
        var firstId = f.LastShowId();
        // Reports an advert as loaded again before the second request, as the constructor did
        // before the first.
        f.Answer(1, null, SDKCallbackType.RewardAdLoad);
        f.Game.PlayAd(AdPlacement.Ads_Double, () => second++);
        var secondId = f.LastShowId();

        f.Answer(1, firstId);
        f.Host.Host.RunFrames(2);
        // Both counters must stay at 0: the late success may not be credited to the second
        // callback either.
        Assert.Equal((0, 0), (first, second));
        f.Answer(1, secondId);
        f.Host.Host.RunFrames(2);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void A_show_the_host_never_answers_ends_as_a_failed_one_after_two_minutes()
    {
        var f = new Fixture(frameTime: 0.1f);
        var paid = 0;
        f.Game.PlayAd(AdPlacement.Ads_Double, () => paid++);
        var shown = f.LastShowId();

        // The two runs bracket the limit: still outstanding 5 s before it, given up by 5 s after
        // it.
        f.Host.Host.RunFor(AdsManager.ShowAnswerSeconds - 5f);
        Assert.Equal(shown, AdsManager.State.shows.Outstanding);
        f.Host.Host.RunFor(10f);

        Assert.Equal(0, AdsManager.State.shows.Outstanding);
        Assert.True(f.Host.Logs.Contains("KOVA::播放激励失败"));
        // The answer that finally turns up pays nothing.
        f.Answer(1, shown);
        f.Host.Host.RunFrames(2);
        Assert.Equal(0, paid);
    }

    private sealed class Fixture
    {
        private readonly AdsHostCalls calls = new();

        public Fixture(float frameTime = GameHost.DefaultFrameTime)
        {
            Host = new GameHost(frameTime: frameTime);
            Host.Context.MakeCurrent();
            Host.Context.SetService<IHostActivityClass>(calls);
            Game = Host.BootPark();
            Answer(1, null, SDKCallbackType.RewardAdLoad);
        }

        public GameHost Host { get; }

        public GameManager Game { get; }

        /// <summary>
        /// The third argument of the show call carries the id as text. Last throws when no show was
        /// sent, so a PlayAd that did nothing fails here.
        /// </summary>
        public int LastShowId() => int.Parse((string)calls.Calls.Last(c => c.Method == "rewardAdShow").Args[2]);

        /// <summary>
        /// A null show sends an empty data object, which is an answer that names no show.
        /// </summary>
        public void Answer(int code, int? show, SDKCallbackType type = SDKCallbackType.RewardAdShow) =>
            SDKManager.Instance.SDKCallback("{\"eventType\":" + (int)type + ",\"data\":{\"code\":" + code + ",\"message\":\"\",\"data\":"
                + (show is { } id ? "{\"" + SDKData.ShowIdField + "\":" + id + "}" : "{}") + "}}");
    }
}
