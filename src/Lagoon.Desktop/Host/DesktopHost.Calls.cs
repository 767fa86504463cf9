/*
 * Routes the game's outbound calls by method name: Call takes those that return nothing,
 * CallString the one that returns a string at once. Call answers through Post, which queues a JSON
 * message that Tick hands to the bridge on a later frame, once its delay has passed. Names in
 * silent are dropped, and unknown names throw.
 */
using System.Text.Json.Nodes;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Host;

public sealed partial class DesktopHost
{
    private const string DeviceKey = "desktop_device_unid";

    // Methods a phone host has that mean nothing on a desktop: accepted, never answered. Events
    // need no host here: the game's own analytics log keeps them.
    private static readonly HashSet<string> silent =
    [
        "logEvent",
        "nativeAdPreload", "nativeAdShow", "nativeAdClose", "showPrivate", "showUser", "requestReview",
        "getUserInfo", "getTime", "appOpenAdLoad", "appOpenAdStart", "appOpenAdStop", "openUrl_Android", "showAdDebuger",
    ];

    public void Call(string method, object[] args)
    {
        switch (method)
        {
            // Install has already queued one init answer; each call here queues another.
            case "init":
                ReplyInit();
                break;
            case "login":
                Post(Options.ReplyDelay, HostMessage.Build(SDKCallbackType.Login, 1, "ok"));
                break;
            case "rewardAdLoad":
                LoadReward();
                break;
            case "rewardAdShow":
                // args[0] is not read. With two arguments the second text is empty, but an
                // argument that is present and not a string throws.
                ShowReward(args.Length > 1 ? Text(args, 1) : "", args.Length > 2 ? Text(args, 2) : "");
                break;
            case "fullVideoAdPreload":
                LoadInterstitial();
                break;
            case "fullVideoAdShow":
                ShowInterstitial();
                break;
            case "abtestConfig":
                Post(Options.ReplyDelay, HostMessage.Build(SDKCallbackType.AbtestConfig, 1, "ok", new JsonObject()));
                break;
            case "LogcatSave":
                Post(Options.ReplyDelay, HostMessage.Build(SDKCallbackType.LogSave, 1, "ok"));
                break;
            default:
                // A new method needs a case above or an entry in silent, or the game's call ends
                // in this exception.
                if (!silent.Contains(method))
                {
                    throw new MissingMethodException("The desktop host has no method " + method + ".");
                }
                break;
        }
    }

    public string CallString(string method, object[] args)
    {
        if (method != "GetDeviceUnid")
        {
            throw new MissingMethodException("The desktop host has no method " + method + " that answers.");
        }
        var prefs = context.Preferences;
        // The id is drawn on the first request and stored, so later calls return the same one; a
        // draw of 255 gives "desktop-000000ff".
        if (!prefs.HasKey(DeviceKey))
        {
            prefs.SetString(DeviceKey, "desktop-" + context.Random.Range(0, int.MaxValue).ToString("x8"));
        }
        return prefs.GetString(DeviceKey, "");
    }

    /// <summary>
    /// A null element fails the string test too, so it throws like a missing one.
    /// </summary>
    private static string Text(object[] args, int index) =>
        index < args.Length && args[index] is string s ? s : throw new ArgumentException($"Argument {index} is not a string.");
}
