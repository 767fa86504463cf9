using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

/// <summary>
/// <see cref="SDKInterface"/> over the host registered in the engine context: every operation is
/// one named host call with its arguments in a fixed order, and a failing call is logged, never thrown.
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

    public string GetDeviceUnid() => Class().Construct().CallString("GetDeviceUnid", []);

    private void Send(string method, params object[] args)
    {
        try
        {
            // Looked up once, on first use, like the host's shared instance.
            host ??= Class().getInstance();
            host.Call(method, args);
        }
        catch (Exception)
        {
            Log.Error("Android交互失败:::" + method);
        }
    }

    private IHostActivityClass Class() =>
        context.TryGetService<IHostActivityClass>() ?? throw new InvalidOperationException("No host is registered.");
}
