/*
 * Feeds the SDK bridge the JSON messages a host would send and checks its flags, log lines and the
 * calls it makes in reply. BridgeFixture.Send wraps a type, code and payload into one message and
 * passes it to SDKCallback, while the scripted host records outgoing calls. Code 1 means success
 * in these messages, and the other codes used for handled types mean failure. Waiting times are
 * measured by running 0.1 s frames until the next rewardAdLoad call, so they are checked as
 * ranges.
 */
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

public class BridgeInboundTests
{
    [Fact]
    public void Init_without_region_signs_in_loads_an_advert_and_is_not_regulated()
    {
        var f = new BridgeFixture();
        f.Send(SDKCallbackType.Init, 1, "{}");

        Assert.True(f.Manager.IsInit);
        Assert.False(f.Manager.IsGRDP);
        Assert.True(f.Host.Logs.Contains("KOVA::初始化成功"));
        Assert.True(f.Host.Logs.Contains("KOVA::IsGRDP:False"));
        // The exact list fixes the order, login before the load, and rules out further calls.
        Assert.Equal(["login", "rewardAdLoad"], f.Scripted.Calls.Select(c => c.Method));
        Assert.Equal([SDKManager.RewardUnionId], f.Scripted.Calls[1].Args);
        Assert.Equal(1, f.AbtestDefaults);
        // The host has not answered the load, so it still counts as running.
        Assert.True(f.Manager.loadingRewardAd);
    }

    /// <summary>
    /// Either region set to 1 is enough, but both fields must be present as numbers. A lone
    /// "california-USA":1 gives false, and so does a 1 beside a "europe" written as text.
    /// </summary>
    [Theory]
    [InlineData("""{"geographical_position":{"europe":1,"california-USA":0}}""", true)]
    [InlineData("""{"geographical_position":{"europe":0,"california-USA":1}}""", true)]
    [InlineData("""{"geographical_position":{"europe":0,"california-USA":0}}""", false)]
    [InlineData("""{"geographical_position":{"california-USA":1}}""", false)]
    [InlineData("""{"geographical_position":{"europe":"1","california-USA":1}}""", false)]
    [InlineData("""{"geographical_position":{"europe":0,"california-USA":"yes"}}""", false)]
    [InlineData("""{"geographical_position":[1,1]}""", false)]
    [InlineData("\"europe\"", false)]
    [InlineData(null, false)]
    public void Regulated_region_comes_from_the_init_payload(string? payload, bool expected)
    {
        var f = new BridgeFixture();
        f.Send(SDKCallbackType.Init, 1, payload);

        Assert.True(f.Manager.IsInit);
        Assert.Equal(expected, f.Manager.IsGRDP);
        Assert.True(f.Host.Logs.Contains("KOVA::IsGRDP:" + expected));
        // A null payload leaves the data member out of the message altogether, which is the only
        // case that logs the missing data.
        Assert.Equal(payload is null, f.Host.Logs.Contains("KOVA::没有data数据"));
    }

    [Theory]
    [InlineData(SDKCallbackType.Init, 0, "KOVA::初始化失败")]
    [InlineData(SDKCallbackType.Login, 1, "KOVA::登录成功")]
    [InlineData(SDKCallbackType.Login, 3, "KOVA::登录失败")]
    public void Init_failure_and_login_answers_only_log(SDKCallbackType type, int code, string line)
    {
        var f = new BridgeFixture();
        f.Send(type, code, "{}");

        Assert.True(f.Host.Logs.Contains(line));
        Assert.False(f.Manager.IsInit);
        // A failed Init must not go on to sign in or load an advert.
        Assert.Empty(f.Scripted.Calls);
    }

    [Fact]
    public void A_load_the_host_never_answers_is_asked_again_after_30_s_and_an_answer_stops_the_wait()
    {
        var f = new BridgeFixture();
        f.Send(SDKCallbackType.Init, 1, "{}");
        Assert.True(f.Manager.loadingRewardAd);

        Assert.InRange(f.SecondsUntilLoadCall(40f), 29.9f, 30.2f);
        Assert.True(f.Host.Logs.Contains("KOVA::no answer to the advert load, asking again"));
        Assert.True(f.Manager.loadingRewardAd);

        f.Send(SDKCallbackType.RewardAdLoad, 1);
        // Watching for 40 s outlasts the 30 s wait, so infinity here means that the answer
        // cancelled it.
        Assert.Equal(float.PositiveInfinity, f.SecondsUntilLoadCall(40f));
    }

    [Fact]
    public void A_host_message_reaches_the_log_on_one_line_whatever_it_holds()
    {
        var f = new BridgeFixture();
        // The message holds a real line break followed by the exact login success line, and
        // U+202E, which reverses the direction of displayed text.
        f.Manager.SDKCallback("{\"eventType\":99,\"data\":{\"code\":1,\"message\":\"a\nKOVA::登录成功\u202e\"}}");

        var line = Assert.Single(f.Host.Logs.Lines, l => l.Message.StartsWith("KOVA::{", StringComparison.Ordinal)).Message;
        Assert.DoesNotContain('\n', line);
        Assert.DoesNotContain('\u202e', line);
        Assert.Contains("\\u000aKOVA::登录成功\\u202e", line);
        // The escaped line contains the same words, so this holds only because Contains compares
        // whole lines.
        Assert.False(f.Host.Logs.Contains("KOVA::登录成功"));
    }

    [Fact]
    public void Failed_loads_retry_after_3_s_thirty_one_times_then_after_10_s()
    {
        var f = new BridgeFixture();
        var delays = new List<float>();
        // Each round fails a load and waits for the retry, which sets the loading flag again for
        // the next round.
        for (var i = 0; i < 32; i++)
        {
            f.Send(SDKCallbackType.RewardAdLoad, 0);
            Assert.False(f.Manager.loadingRewardAd);
            delays.Add(f.SecondsUntilLoadCall());
            Assert.True(f.Manager.loadingRewardAd);
        }

        Assert.All(delays.Take(31), d => Assert.InRange(d, 2.9f, 3.2f));
        // Index 31 is the 32nd failure in a row, the first to wait 10 s instead of 3 s.
        Assert.InRange(delays[31], 9.9f, 10.2f);
        Assert.True(f.Host.Logs.Contains("KOVA::广告加载失败，重新加载：32"));

        // A success starts the count again.
        f.Send(SDKCallbackType.RewardAdLoad, 1);
        Assert.True(f.Manager.haveRewardAd);
        Assert.Equal(0, f.Manager.loadRwardAdCount);
    }

    [Fact]
    public void A_load_asked_for_meanwhile_cancels_the_scheduled_retry()
    {
        var f = new BridgeFixture();
        f.Send(SDKCallbackType.RewardAdLoad, 0);
        f.Host.RunFor(1f);
        f.Manager.SDKRewardLoad();
        // The retry was due at 3 s and this run ends at 6 s, so a retry left in place would show
        // as a second call. It also ends well before the 30 s wait for an unanswered load.
        f.Host.RunFor(5f);

        Assert.Equal(1, f.Scripted.Count("rewardAdLoad"));
    }

    [Fact]
    public void Show_success_pays_clears_the_advert_and_loads_the_next()
    {
        var f = new BridgeFixture();
        f.Send(SDKCallbackType.RewardAdLoad, 1);
        f.Send(SDKCallbackType.RewardAdShow, 1);

        Assert.Equal(1, f.Earned);
        Assert.False(f.Manager.haveRewardAd);
        Assert.True(f.Host.Logs.Contains("KOVA::播放激励成功给予奖励"));
        // The load answer above was sent without a request, so the one call counted comes from the
        // payout.
        Assert.Equal(1, f.Scripted.Count("rewardAdLoad"));
    }

    [Fact]
    public void Adverts_keep_loading_after_a_failed_show_of_a_loaded_advert()
    {
        // The failure asks for a load while one is still loaded, which an advert manager ignores;
        // that request must not stay outstanding, or the load after the next payout is never sent.
        var f = new BridgeFixture();
        f.Manager.RewardAdLoadRequested += () =>
        {
            if (!f.Manager.haveRewardAd)
            {
                f.Manager.SDK.RewardAdPreload("unit");
            }
        };
        f.Send(SDKCallbackType.RewardAdLoad, 1);
        f.Send(SDKCallbackType.RewardAdShow, 0);
        f.Send(SDKCallbackType.RewardAdShow, 1);

        // No call may follow the failed show, as its advert is still loaded, and one must follow
        // the payout. A count of 0 would mean that the ignored request still blocks new ones.
        Assert.Equal(1, f.Scripted.Count("rewardAdLoad"));
        Assert.True(f.Manager.loadingRewardAd);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-4)]
    [InlineData((int)SDKCallbackType.interstitialShow)]
    [InlineData((int)SDKCallbackType.DeviceUnid)]
    public void Types_without_a_handler_are_logged_and_ignored(int type)
    {
        var f = new BridgeFixture();
        var text = "{\"eventType\":" + type + ",\"data\":{\"code\":1,\"message\":\"\",\"data\":{}}}";
        f.Manager.SDKCallback(text);
        // Five seconds is longer than the 3 s retry delay, so a load scheduled by mistake would
        // appear in the calls.
        f.Host.RunFor(5f);

        Assert.True(f.Host.Logs.Contains("KOVA::" + text));
        Assert.Empty(f.Scripted.Calls);
        Assert.False(f.Manager.IsInit || f.Manager.haveRewardAd || f.Manager.loadingRewardAd);
        Assert.Equal(0, f.Earned);
        // Ignored types still reach MessageReceived. The cast also works for 99 and -4, since a C#
        // enum can hold undefined values.
        Assert.Equal([(SDKCallbackType)type], f.Received);
    }
}
