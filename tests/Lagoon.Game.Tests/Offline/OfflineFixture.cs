using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Offline;

/// <summary>A booted park with a recorded income, stepped through absences on the hand-set wall clock.</summary>
internal sealed class OfflineFixture
{
    /// <summary>Seeds <paramref name="income"/> earned over ten minutes of play (unless the store already has a record).</summary>
    public OfflineFixture(IPreferenceStore? store = null, double income = 12_000, bool adverts = false, DateTime? startTime = null, TimeZoneInfo? zone = null, DateTime? utcStart = null)
    {
        store ??= new MemoryPreferenceStore();
        if (!store.HasKey(OfflineIncome.Key + 1))
        {
            store.SetString(OfflineIncome.Key + 1, "600:" + income.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Host = new GameHost(store, startTime, zone: zone);
        Host.Context.MakeCurrent();
        if (utcStart is { } utc)
        {
            Host.Clock.UtcNow = utc;
        }
        if (adverts)
        {
            HostCalls = new Tests.Sdk.AdsHostCalls();
            Host.Context.SetService<IHostActivityClass>(HostCalls);
        }
        Host.BootPark();
        Seconds(3);
        if (adverts)
        {
            Answer(SDKCallbackType.RewardAdLoad, 1);
        }
    }

    public GameHost Host { get; }

    public Tests.Sdk.AdsHostCalls? HostCalls { get; }

    public OfflineCtrl Ctrl => OfflineCtrl.Instance;

    /// <summary>
    /// A store without a stamp reads as 0.
    /// </summary>
    public long SavedStamp => long.Parse(Host.Store.GetString(OfflineCtrl.TimestampKey + 1, "0"), System.Globalization.CultureInfo.InvariantCulture);

    public long Now => GameTimeManager.GetNowTimeStamp();

    public OfflinePanel? Panel => UIManager.Instance.IsExistPanel(UIName.OfflinePanel) ? UIManager.Instance.GetPanel<OfflinePanel>(UIName.OfflinePanel) : null;

    /// <summary>
    /// A panel that exists but is inactive, itself or through a parent, counts as not shown.
    /// </summary>
    public bool PanelShown => Panel is { Node.ActiveInHierarchy: true };

    public string Text(string path) => Panel!.Node.Find(path)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Converts at 50 frames a second, so 2.5 seconds is 125 frames.
    /// </summary>
    public void Seconds(float seconds) => Host.Host.RunFrames((int)Math.Round(seconds * 50));

    /// <summary>
    /// The game loses focus, <paramref name="seconds"/> of real time pass (the machine moving to
    /// <paramref name="moveTo"/> meanwhile, if given), focus returns and two ticks pass.
    /// </summary>
    public void Away(double seconds, TimeZoneInfo? moveTo = null)
    {
        Host.Context.NotifyFocus(false);
        Seconds(1);
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (moveTo is not null)
        {
            Host.Clock.Zone = moveTo;
        }
        Host.Context.NotifyFocus(true);
        Seconds(2.5f);
    }

    /// <summary>Runs the park for <paramref name="seconds"/> with the wall clock moving along, a second at a time.</summary>
    public void Play(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            Seconds(1);
            Host.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>A run of the game on the same save after this one stopped dead, its clock where this one's was.</summary>
    public OfflineFixture Restart() => new(Host.Store, startTime: Host.Clock.Now);

    public void Click(string path) => Host.Host.Click(Panel!.Node.Find(path)!.GetPath());

    public float Money => G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueFloat();

    /// <summary>The money balance as an exact amount, to compare payouts without float rounding.</summary>
    public Currency Wood => new(G.dc.GetItems(nameof(ResourcesType.Wood), 0));

    public void Grant(ResourcesType type, int amount) =>
        GameManager.Instance.AddResource(type, new Currency(amount), ResourcesChannel.GM, isGmManager: true);

    public void Answer(SDKCallbackType type, int code) =>
        SDKManager.Instance.SDKCallback("{\"eventType\":" + (int)type + ",\"data\":{\"code\":" + code + ",\"message\":\"\",\"data\":{}}}");

    public IEnumerable<AnalyticsRecord> Events(string name) => AnalyticsLog.Of(Host.Context).Records.Where(r => r.Name == name);

    public string? Toast => ToastManager.curToast is { IsShowing: true } t ? t.toastText?.Value : null;

    public static Vector3 Spot => Vector3.Zero;
}
