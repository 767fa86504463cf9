/*
 * Follows interstitial adverts from load to close, with the host's answers passing through the
 * bridge to AdsManager. The tests send load and show answers as messages, run frames until the
 * interstitial timer reaches a given value, and count the preload and show calls the host
 * received. A show success carries a state, shown or closed, and only the closed one restarts the
 * timer.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>Interstitials served by the host: the advert manager reads the host's load and show answers through the bridge.</summary>
public class InterstitialHostTests
{
    private const string Load = "fullVideoAdPreload";
    private const string Show = "fullVideoAdShow";

    /// <summary>
    /// A null payload leaves the data field out altogether, which is a different case from an empty
    /// object.
    /// </summary>
    private static string ShowAnswer(int code, string? payload) =>
        "{\"eventType\":" + (int)SDKCallbackType.interstitialShow + ",\"data\":{\"code\":" + code + ",\"message\":\"m\""
        + (payload is null ? "" : ",\"data\":" + payload) + "}}";

    private static string State(string state) => ShowAnswer(1, "{\"state\":\"" + state + "\"}");

    /// <summary>
    /// The cap of 5000 makes a timer that never gets there fail the test instead of hanging it.
    /// </summary>
    private static void PlayUntilTimer(AdsFixture f, float seconds) =>
        Assert.True(f.Host.Host.RunUntil(() => AdsManager.Instance.InterstitialAdTime >= seconds, 5000));

    /// <summary>
    /// With code 1 the advert shows once; with code 0 it never shows and at least four more loads
    /// follow the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 4)]
    public void A_loaded_interstitial_shows_after_thirty_seconds_and_a_failed_load_only_retries(int code, int shows, int moreLoads)
    {
        var f = new AdsFixture();
        Assert.Equal(1, f.Calls.Count(Load));
        f.Answer(SDKCallbackType.interstitialLoad, code);

        // Stopping at 29.9 s proves nothing shows early; the 10 s after it carry the timer past
        // 30.
        PlayUntilTimer(f, 29.9f);
        Assert.Equal(0, f.Calls.Count(Show));
        f.Host.Host.RunFor(10f);

        Assert.Equal(shows, f.Calls.Count(Show));
        Assert.True(f.Calls.Count(Load) >= 1 + moreLoads);
        Assert.True(f.Host.Logs.Contains(LogLevel.Info, code == 1
            ? "Developer callback onInterstitialAdLoad :lagoon_interstitial"
            : "Developer callback onInterstitialAdLoadFail :lagoon_interstitial--erg.code:0--msg:"));
    }

    [Fact]
    public void Closing_restarts_the_timer_so_the_next_one_comes_thirty_seconds_after_the_close()
    {
        var f = new AdsFixture();
        var ads = AdsManager.Instance;
        f.Answer(SDKCallbackType.interstitialLoad, 1);
        // The first show comes from the timer itself, not from a call in the test.
        Assert.True(f.Host.Host.RunUntil(() => f.Calls.Count(Show) == 1, 5000));
        f.Sdk.SDKCallback(State(HostAdMediation.ShownState));
        f.Host.Host.RunFor(10f);

        f.Sdk.SDKCallback(State(HostAdMediation.ClosedState));
        // No frame runs between the closed message and these checks, so the reset to 0 and the
        // second load must happen within the callback.
        Assert.Equal(0f, ads.InterstitialAdTime);
        Assert.Equal(2, f.Calls.Count(Load));
        f.Answer(SDKCallbackType.interstitialLoad, 1);

        // Counted from the show, the next would be due 20 s after the close.
        PlayUntilTimer(f, 29.9f);
        Assert.Equal(1, f.Calls.Count(Show));
        // 29.9 s plus 0.2 s crosses the 30 s mark, so the second show is due in this short
        // stretch.
        f.Host.Host.RunFor(0.2f);
        Assert.Equal(2, f.Calls.Count(Show));
        Assert.True(f.Host.Logs.Contains(LogLevel.Info, "Developer callback onInterstitialAdShow :lagoon_interstitial"));
        Assert.True(f.Host.Logs.Contains(LogLevel.Info, "Developer callback onInterstitialAdClose :lagoon_interstitial"));
    }

    [Fact]
    public void A_refused_show_uses_up_the_loaded_advert_so_the_next_attempt_loads_first()
    {
        var f = new AdsFixture();
        f.Answer(SDKCallbackType.interstitialLoad, 1);
        Assert.True(f.Host.Host.RunUntil(() => f.Calls.Count(Show) == 1, 5000));
        f.Sdk.SDKCallback(ShowAnswer(0, null));
        Assert.True(AdsManager.Instance.isPlayFail);

        // If the refused advert still counted as loaded, the next attempt would call show again
        // instead of asking for a second load.
        Assert.True(f.Host.Host.RunUntil(() => f.Calls.Count(Load) == 2, 5000));

        // The refusal does not restart the timer, which is why the next attempt needs no new 30 s
        // wait.
        Assert.True(AdsManager.Instance.InterstitialAdTime >= 30f);
        Assert.Equal(1, f.Calls.Count(Show));
        Assert.True(f.Host.Logs.Contains(LogLevel.Info, "Developer callback onInterstitialAdShowFail :lagoon_interstitial--erg.code:0--msg:m"));
    }

    // Each is a show success the host never meant as a close; read as one it would restart the timer.
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("{\"state\":1}")]
    [InlineData("{\"state\":\"closed\"}")]
    [InlineData("[\"close\"]")]
    [InlineData("\"close\"")]
    public void A_show_success_without_a_known_state_is_logged_and_dropped(string? payload)
    {
        var f = new AdsFixture();
        var ads = AdsManager.Instance;
        // Puts about 10 s on the timer first, so that a message wrongly read as a close would be
        // seen as a drop to 0.
        f.Host.Host.RunFor(10f);
        var loads = f.Calls.Count(Load);

        f.Sdk.SDKCallback(ShowAnswer(1, payload));

        var warning = Assert.Single(f.Host.Logs.Lines, l => l.Message.StartsWith("KOVA::dropped host message: ", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.True(ads.InterstitialAdTime > 9f);
        Assert.Equal(loads, f.Calls.Count(Load));
        Assert.DoesNotContain(f.Host.Logs.Lines, l => l.Message.StartsWith("Developer callback onInterstitialAd", StringComparison.Ordinal));

        // A proper close in the same situation does reset the timer, which shows that the earlier
        // message was ignored because of its payload.
        f.Sdk.SDKCallback(State(HostAdMediation.ClosedState));
        Assert.Equal(0f, ads.InterstitialAdTime);
    }
}
