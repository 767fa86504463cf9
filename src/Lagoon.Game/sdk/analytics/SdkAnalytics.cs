/*
 * Starts the analytics service and gives callers short methods for its progression, advert,
 * resource and design events. GAInit runs first: it sends the build, stores the player's dimension
 * values in PrefsDictionary and marks the service initialized. The remaining methods hold no state
 * and forward to the AnalyticsLog of the current EngineContext, filling in the fixed arguments.
 * SDKLog uses them for its advert and resource events.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Sdk;

/// <summary>The host bridge's direct analytics calls: start-up, custom dimensions and the raw events.</summary>
public static class SdkAnalytics
{
    public const string Dimension02Key = "GADimension02";
    public const string Dimension03Key = "GADimension03";

    /// <summary>Checked in this order; only the first that applies to the player is recorded.</summary>
    public static readonly string[] CustomDimensions = ["dateTime", "scene2", "rest"];

    /// <summary>
    /// Looked up on each use, so calls follow the current context rather than a log cached here.
    /// </summary>
    private static AnalyticsLog Service => AnalyticsLog.Current;

    /// <summary>Once per run: the build string, the player's custom dimension values, then the service.</summary>
    public static void GAInit()
    {
        var service = Service;
        // Initialize sets this flag at the end, so a second call on the same log sends nothing.
        if (service.Initialized)
        {
            return;
        }
        service.SetBuild(string.Format(CultureInfo.InvariantCulture, "{0}({1})", AppMgr.GetAppVersion(), AppMgr.GetAppVersionCode()));
        foreach (var name in CustomDimensions)
        {
            if (!AppMgr.IsCustom(name))
            {
                continue;
            }
            // The flag under the dimension's own name survives in the preferences, so a later run
            // keeps the values first stored; "dateTime" would otherwise move to the day of that
            // run.
            if (PrefsDictionary.GetInt(name, 0) != 1)
            {
                PrefsDictionary.SetInt(name, 1);
                StoreDimensionValues(name);
            }
            // Stops at the first dimension that applies, even if it was stored earlier. Going on
            // to "rest" could overwrite the same two keys.
            break;
        }
        service.Initialize();
    }

    public static void GASetCustom(string dimension, int index)
    {
        // Any index outside 1 to 3 is ignored without a log line; 2 is recorded under the name
        // "02".
        if (index is >= 1 and <= 3)
        {
            Service.SetCustomDimension(index, dimension);
        }
    }

    public static void SentEventLog(string eventName) => Service.DesignEvent(eventName);

    public static void GALogStart(string level) => Service.ProgressionEvent(ProgressionStatus.Start, level);

    public static void GALogComplete(string level) => Service.ProgressionEvent(ProgressionStatus.Complete, level);

    public static void GALogFail(string level) => Service.ProgressionEvent(ProgressionStatus.Fail, level);

    /// <summary>
    /// The level, as text, travels in the sdkName argument, so look for it in that field of the
    /// record.
    /// </summary>
    public static void GALogRewardAdShow(int curlevel, string placement) =>
        Service.AdEvent(AdAction.Show, SDKLog.RewardedVideo, Level(curlevel), placement);

    public static void GALogRewardAd(int curlevel, string placement) =>
        Service.AdEvent(AdAction.RewardReceived, SDKLog.RewardedVideo, Level(curlevel), placement);

    /// <summary>
    /// The amount passes unchanged; Source and "Earn" mark it as a gain, as Sink and "Consume" mark
    /// spending below.
    /// </summary>
    public static void AddResourcesEvent(string currency, float amount, string itemId) =>
        Service.ResourceEvent(ResourceFlow.Source, currency, amount, "Earn", itemId);

    public static void DeleteResourcesEvent(string currency, float amount, string itemId) =>
        Service.ResourceEvent(ResourceFlow.Sink, currency, amount, "Consume", itemId);

    public const string FallbackDeviceId = "123456";

    internal static string DeviceId() => SDKManager.IsNull ? FallbackDeviceId : SDKManager.Instance.GetDevUnid();

    // "dateTime" records the tens and units digits of the day of the month the player started on.
    private static void StoreDimensionValues(string name)
    {
        if (name == "dateTime")
        {
            // Day 7 is stored as "0" and "7", day 31 as "3" and "1", so the two keys together give
            // the day back.
            var day = EngineContext.Current.WallClock.Now.Day;
            PrefsDictionary.SetString(Dimension02Key, (day / 10).ToString(CultureInfo.InvariantCulture));
            PrefsDictionary.SetString(Dimension03Key, (day % 10).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            // For the other names the first key holds the dimension's name itself, such as
            // "scene2", and the second a constant.
            PrefsDictionary.SetString(Dimension02Key, name);
            PrefsDictionary.SetString(Dimension03Key, "default");
        }
    }

    private static string Level(int level) => level.ToString(CultureInfo.InvariantCulture);
}
