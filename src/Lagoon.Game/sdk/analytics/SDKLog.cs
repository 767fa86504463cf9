using System.Globalization;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

/// <summary>
/// The game's catalogue of analytics events: one operation per event, each sending a design event
/// (a colon-joined name), a structured event (a snake-case name with parameters), or both.
/// </summary>
public static partial class SDKLog
{
    public const int MaxDesignParts = 5;

    private static IAnalyticsService Service => AnalyticsLog.Current;

    private static IStructuredEventSink Sink => AnalyticsLog.Current;

    /// <summary>Joins the non-empty parts with ":" and sends the result as a design event.</summary>
    public static string DesignEvent(params object?[] args)
    {
        if (args.Length > MaxDesignParts)
        {
            Log.Error("自定义打点最多只能 5 个参数");
        }
        var parts = new List<string>(args.Length);
        foreach (var arg in args)
        {
            var text = Text(arg);
            if (text.Length == 0)
            {
                Log.Error("自定义存在空参数，请检查");
                continue;
            }
            parts.Add(text);
        }
        var name = string.Join(":", parts);
        Service.DesignEvent(name);
        return name;
    }

    /// <summary>A structured event from alternating keys and values; an odd count is refused whole.</summary>
    public static void SDKTDLog(string eventName, params object?[] values)
    {
        if (values.Length % 2 != 0)
        {
            Log.Error("SDKTDLog =>" + eventName + " 埋点参数错误，请检查");
            return;
        }
        var map = new List<KeyValuePair<string, object?>>(values.Length / 2);
        for (var i = 0; i < values.Length; i += 2)
        {
            var key = Text(values[i]);
            var at = map.FindIndex(p => p.Key == key);
            if (at >= 0)
            {
                map[at] = new(key, values[i + 1]);
            }
            else
            {
                map.Add(new(key, values[i + 1]));
            }
        }
        Sink.Emit(eventName, map);
    }

    /// <summary>"ShowAds" or "UseTicket" for a doubled reward, "UseDiamonds" for a tripled one, else "Normal".</summary>
    public static string GetMultipleRewardTag(int multiple) => multiple switch
    {
        2 => Hub?.Ads.playAdMode ?? "ShowAds",
        3 => "UseDiamonds",
        _ => "Normal",
    };

    public static void GADebugEvent(string text) => Service.DesignEvent("Debug:" + text);

    public static void GAWarningEvent(string text) => Service.DesignEvent("Warning:" + text);

    public static void GAErrorEvent(string text) => Service.DesignEvent("Error:" + text);

    private static GameManager? Hub => GameManager.IsNull ? null : GameManager.Instance;

    private static int SceneId => Hub?.WorldId ?? 1;

    private static string WorldLog => "World_" + SceneId.ToString(CultureInfo.InvariantCulture);

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
