/*
 * Feeds the bridge texts that break the message format and checks that each leaves one warning and
 * no other effect. Malformed pairs every text with a fragment of the expected reason, from empty
 * input through wrong JSON shapes to deep nesting and excess size. The last test shows that a
 * dropped message does not block the one after it.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

public class BridgeMalformedTests
{
    private const string Dropped = "KOVA::dropped host message: ";

    // Stands for a well-formed Init success carrying 10 MB, built in the test to keep case names short.
    private const string HugePayload = "<10 MB payload>";

    // Each would be an Init success (or a payout) if it were read carelessly.
    public static TheoryData<string, string> Malformed() => new()
    {
        { "", "empty" },
        { "init ok", "not JSON" },
        { """{"eventType":1,"data":{"code":1}""", "not JSON" },
        { """[{"eventType":1,"data":{"code":1}}]""", "not a JSON object" },
        { """{"data":{"code":1}}""", "eventType missing" },
        { """{"eventType":"1","data":{"code":1}}""", "eventType missing or not an integer" },
        { """{"eventType":1.5,"data":{"code":1}}""", "eventType missing or not an integer" },
        { """{"eventType":4294967297,"data":{"code":1}}""", "eventType missing or not an integer" },
        { """{"eventType":1}""", "data missing" },
        { """{"eventType":1,"data":"{\"code\":1}"}""", "data missing or not an object" },
        { """{"eventType":5,"data":{"message":"ok"}}""", "data.code missing" },
        { """{"eventType":5,"data":{"code":true}}""", "data.code missing or not an integer" },
        { """{"eventType":1,"data":{"code":1,"message":7}}""", "data.message is not a string" },
        { new string('[', 100) + new string(']', 100), "not JSON" },
        { HugePayload, "over the limit" },
    };

    /// <summary>
    /// The number 4294967297 is 2^32 + 1: cut down to 32 bits it would become 1 and pass for Init.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_messages_are_logged_and_dropped(string text, string reason)
    {
        if (text == HugePayload)
        {
            // The envelope is valid and its data is one string of 10,485,760 characters, so size
            // is the only ground for dropping it.
            text = BridgeFixture.Message(SDKCallbackType.Init, 1, "\"" + new string('x', 10 * 1024 * 1024) + "\"");
        }
        var f = new BridgeFixture();
        f.Manager.SDKCallback(text);
        // Five seconds give a wrongly scheduled load time to show up in Calls.
        f.Host.RunFor(5f);

        var warning = Assert.Single(f.Host.Logs.Lines, l => l.Message.StartsWith(Dropped, StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(reason, warning.Message, StringComparison.Ordinal);
        // Holds for the huge message too, so the log must not repeat a dropped text in full.
        Assert.All(f.Host.Logs.Lines, l => Assert.True(l.Message.Length < 2000));
        Assert.False(f.Manager.IsInit || f.Manager.haveRewardAd || f.Manager.loadingRewardAd);
        Assert.Equal(0, f.Earned);
        Assert.Empty(f.Scripted.Calls);
        Assert.Empty(f.Received);
    }

    [Fact]
    public void A_message_after_a_dropped_one_is_still_read()
    {
        var f = new BridgeFixture();
        f.Manager.SDKCallback("{");
        f.Send(SDKCallbackType.Init, 1, "{}");

        Assert.True(f.Manager.IsInit);
    }
}
