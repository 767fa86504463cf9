using System.Text.Json;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

public sealed partial class SDKManager
{
    public const string MarketPackage = "com.android.vending";

    /// <summary>The host's device id, or the fallback "123456".</summary>
    public string GetDevUnid()
    {
        try
        {
            return SDK.GetDeviceUnid() ?? deviceUnid;
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            SDKDesktop.Failed("GetDeviceUnid", ex);
            return deviceUnid;
        }
    }

    public void Login() => SDK.Login();

    public void SDKLogEvent(string eventName)
    {
        try
        {
            SDK.PushEvent(eventName);
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            // Analytics never stops play.
            Log.Error($"analytics event {eventName} not sent: {ex.Message}");
        }
    }

    public void SDKLogEvent(string eventName, Dictionary<string, string> valueDict)
    {
        try
        {
            valueDict["Platform"] = "android";
            SDK.PushEvent(eventName, JsonSerializer.Serialize(valueDict), "");
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            // Analytics never stops play.
            Log.Error($"analytics event {eventName} not sent: {ex.Message}");
        }
    }

    public void RequestReview() => JumpMarketShop(typeof(SDKManager).Assembly.GetName().Name ?? "Lagoon", MarketPackage);

    /// <summary>A store page only exists inside a phone host; the desktop notes the request.</summary>
    public static void JumpMarketShop(string appPackage, string marketPackage) =>
        Log.Info("market://details?id=" + appPackage + " (" + marketPackage + ")");

    public void AbtestConfig() => AbtestDefaultsRequested?.Invoke();

    public void LogcatSave() => SDK.LogcatSave();

    public void openUrl(string url) => SDK.openUrl(url);

    /// <summary>The build's version as one number: major, minor and build in two digits each.</summary>
    public static int GetAppVersionCode()
    {
        var v = typeof(SDKManager).Assembly.GetName().Version ?? new Version(1, 0, 0);
        return v.Major * 10000 + v.Minor * 100 + Math.Max(0, v.Build);
    }
}
