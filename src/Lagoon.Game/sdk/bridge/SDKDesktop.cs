using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

/// <summary>
/// <see cref="SDKInterface"/> over the host registered in the engine context: every operation is
/// one named host call with its arguments in a fixed order. With no host registered a call is
/// logged as failed; a host call that throws is logged too, unless the context rethrows (tests).
/// </summary>
public sealed partial class SDKDesktop(EngineContext context) : SDKInterface
{
    private IHostActivity? host;

    public void Init(string objName, string callbackName, string options) => Send("init", objName, callbackName, options);

    public void Login() => Send("login");

    public void PushEvent(string eventName) => Send("logEvent", eventName);

    // The host has no use for the media name.
    public void PushEvent(string eventName, string data, string media) => Send("logEvent", eventName, data);

    public void ShowPrivate() => Send("showPrivate");

    public void ShowUser() => Send("showUser");

    public void RequestReview() => Send("requestReview");

    public void AbtestConfig() => Send("abtestConfig");

    public void GetUserInfo() => Send("getUserInfo");

    public void GetTime() => Send("getTime");

    public void openUrl(string url) => Send("openUrl_Android", url);

    public void ShowAdDebuger() => Send("showAdDebuger");

    public void LogcatSave() => Send("LogcatSave");

    public string? GetDeviceUnid() => HostClass("GetDeviceUnid")?.Construct().CallString("GetDeviceUnid", []);

    private void Send(string method, params object[] args)
    {
        if (HostClass(method) is not { } found)
        {
            return;
        }
        try
        {
            // Looked up once, on first use, like the host's shared instance.
            host ??= found.getInstance();
            host.Call(method, args);
        }
        catch (Exception ex) when (!context.RethrowExceptions)
        {
            Failed(method, ex);
        }
    }

    /// <summary>Logs a host call that threw: the failure line, then what the host said.</summary>
    internal static void Failed(string method, Exception ex)
    {
        Log.Error("Android交互失败:::" + method);
        Log.Error($"host call {method}: {ex.GetType().Name}: {ex.Message}");
    }

    private IHostActivityClass? HostClass(string method)
    {
        var found = context.TryGetService<IHostActivityClass>();
        if (found is null)
        {
            Log.Error("Android交互失败:::" + method);
        }
        return found;
    }
}
