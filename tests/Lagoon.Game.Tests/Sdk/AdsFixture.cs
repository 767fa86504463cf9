using Lagoon.Game.App;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>
/// A booted park whose bridge talks to a fake host that records every call; the test plays the
/// host's answers. With a mediation given, that service serves the adverts instead of the host.
/// </summary>
internal sealed class AdsFixture
{
    public const string Placement = AdPlacement.Ads_Double;

    public AdsFixture(IAdMediation? mediation = null)
    {
        Host = new GameHost();
        Host.Context.SetService<IHostActivityClass>(Calls);
        Host.Context.MakeCurrent();
        if (mediation is not null)
        {
            AdsManager.State.mediation = mediation;
        }
        Game = Host.BootPark();
        Host.Host.RunFrame();
    }

    public GameHost Host { get; }

    public GameManager Game { get; }

    public AdsHostCalls Calls { get; } = new();

    public SDKManager Sdk => SDKManager.Instance;

    public AnalyticsLog Analytics => AnalyticsLog.Of(Host.Context);

    public string? Toast => ToastManager.curToast is { IsShowing: true } t ? t.toastText?.Value : null;

    public void Answer(SDKCallbackType type, int code) =>
        Sdk.SDKCallback("{\"eventType\":" + (int)type + ",\"data\":{\"code\":" + code + ",\"message\":\"\",\"data\":{}}}");

    public void Frame() => Host.Host.RunFrame();

    public int Saved(string key) => Host.Store.GetInt(key, 0);

    public string Text(string key) => Lagoon.Game.I18n.LanguageManager.Instance.GetNewLanguage(key);
}
