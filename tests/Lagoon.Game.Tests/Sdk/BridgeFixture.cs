using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.I18n;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>The bridge alone (no park) on a headless host of 0.1 s frames with the shipped content, talking to a scripted host.</summary>
internal sealed class BridgeFixture
{
    public BridgeFixture(bool withHost = true, bool rethrow = true)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.1f, TextAssets = new FolderTextAssets(GameHost.ContentFolder), RethrowExceptions = rethrow });
        if (withHost)
        {
            Host.Context.SetService<IHostActivityClass>(Scripted);
        }
        // The bridge's failure toasts read the language packs.
        LanguageManager.Create();
        Manager = SDKManager.Create();
        Manager.RewardAdEarned += _ => Earned++;
        Manager.AbtestDefaultsRequested += () => AbtestDefaults++;
        Manager.MessageReceived += m => Received.Add((SDKCallbackType)m.eventType);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public BridgeScriptedHost Scripted { get; } = new();

    public SDKManager Manager { get; }

    public int Earned { get; private set; }

    public int AbtestDefaults { get; private set; }

    /// <summary>Types of the messages the bridge read and passed on.</summary>
    public List<SDKCallbackType> Received { get; } = new();

    public static string Message(SDKCallbackType type, int code, string? payload = null) =>
        "{\"eventType\":" + (int)type + ",\"data\":{\"code\":" + code + ",\"message\":\"m\"" + (payload is null ? "" : ",\"data\":" + payload) + "}}";

    public void Send(SDKCallbackType type, int code, string? payload = null) => Manager.SDKCallback(Message(type, code, payload));

    /// <summary>Seconds of game time until the bridge next asks the host for a rewarded advert (0.1 s steps).</summary>
    public float SecondsUntilLoadCall(float limit = 30f)
    {
        var before = Scripted.Count("rewardAdLoad");
        for (var t = 0f; t < limit; t += 0.1f)
        {
            Host.RunFrame();
            if (Scripted.Count("rewardAdLoad") > before)
            {
                return MathF.Round(t + 0.1f, 1);
            }
        }
        return float.PositiveInfinity;
    }
}
