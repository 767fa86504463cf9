/*
 * Checks how calls made through the bridge reach the host: the method name, the arguments and
 * their order. BridgeFixture registers a scripted host that records each call and refuses those
 * listed in Failing, or leaves the host out. Its rethrow option decides whether a refused call
 * ends in the log or as an exception in the test.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

public class BridgeOutboundTests
{
    /// <summary>
    /// Host names and arguments do not always mirror the C# call: PushEvent drops its third
    /// argument, FullVideoAdShow drops its options, and openUrl goes out as openUrl_Android.
    /// </summary>
    public static TheoryData<Action<SDKInterface>, string, object[]> Calls() => new()
    {
        { s => s.Init("SDKManager", "SDKCallback", "{}"), "init", ["SDKManager", "SDKCallback", "{}"] },
        { s => s.PushEvent("e", "{\"a\":\"1\"}", "media"), "logEvent", ["e", "{\"a\":\"1\"}"] },
        { s => s.RewardAdShow("unit", "Ads_Double", "opts"), "rewardAdShow", ["unit", "Ads_Double", "opts"] },
        { s => s.FullVideoAdShow("unit", "Interstitial", "opts"), "fullVideoAdShow", ["unit", "Interstitial"] },
        { s => s.NativeAdShow("unit", "p", 300, 250, 10, 20), "nativeAdShow", ["unit", "p", 300, 250, 10, 20] },
        { s => s.NativeAdPreload("unit", 300, 250), "nativeAdPreload", ["unit", 300, 250] },
        { s => s.openUrl("https://example.org"), "openUrl_Android", ["https://example.org"] },
        { s => s.AppOpenAdStop(), "appOpenAdStop", [] },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Calls_send_the_host_method_with_its_arguments_in_order(Action<SDKInterface> call, string method, object[] args)
    {
        var f = new BridgeFixture();
        call(f.Manager.SDK);

        // Single also requires that building the fixture, which runs one frame, sends nothing to
        // the host.
        var sent = Assert.Single(f.Scripted.Calls);
        Assert.Equal(method, sent.Method);
        Assert.Equal(args, sent.Args);
    }

    [Fact]
    public void A_failing_call_is_logged_with_what_the_host_said_and_play_goes_on()
    {
        var f = new BridgeFixture(rethrow: false);
        f.Scripted.Failing.Add("login");
        f.Send(SDKCallbackType.Init, 1, "{}");

        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "Android交互失败:::login"));
        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "host call login: InvalidOperationException: host refused login"));
        // Init sends login and then the load, so a refused login must not stop the second call.
        Assert.Equal(1, f.Scripted.Count("rewardAdLoad"));
    }

    [Fact]
    public void A_failing_call_reaches_a_test_that_rethrows()
    {
        var f = new BridgeFixture();
        f.Scripted.Failing.Add("login");
        // The exception passes up through SDKCallback unwrapped, as Throws accepts only this exact
        // type.
        var e = Assert.Throws<InvalidOperationException>(() => f.Send(SDKCallbackType.Init, 1, "{}"));
        Assert.Equal("host refused login", e.Message);
    }

    [Fact]
    public void Without_a_host_every_call_fails_softly_and_the_device_id_falls_back()
    {
        var f = new BridgeFixture(withHost: false);
        f.Manager.SDK.RewardAdPreload("unit");

        Assert.True(f.Host.Logs.Contains("Android交互失败:::rewardAdLoad"));
        // With no host to ask, the bridge returns this fixed id instead of failing.
        Assert.Equal("123456", f.Manager.GetDevUnid());
    }

    [Fact]
    public void Device_id_comes_from_the_host()
    {
        var f = new BridgeFixture();
        Assert.Equal("desk-42", f.Manager.GetDevUnid());
    }

    [Fact]
    public void Event_with_values_is_sent_as_a_json_object_of_strings_marked_with_the_platform()
    {
        var f = new BridgeFixture();
        f.Manager.SDKLogEvent("level_up", new Dictionary<string, string> { ["level"] = "3" });

        var sent = Assert.Single(f.Scripted.Calls);
        Assert.Equal("logEvent", sent.Method);
        Assert.Equal("level_up", sent.Args[0]);
        // Comparing the raw text fixes the order as well: the caller's values come first and
        // Platform is added last.
        Assert.Equal("""{"level":"3","Platform":"android"}""", sent.Args[1]);
    }
}
