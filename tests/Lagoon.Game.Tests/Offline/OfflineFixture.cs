/*
 * Boots a park on a preference store that already holds an income record, then lets a test leave
 * the game and come back on a clock it moves itself. The constructor fixes the order: seed the
 * record, make the context current, install the advert host if asked, boot, then run three
 * seconds. After that, tests act through focus changes, clicks, grants and SDK callbacks, and read
 * results from the panel, the store, the analytics log and the toast. Handing one store to a
 * second fixture plays a restart.
 */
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
    public OfflineFixture(IPreferenceStore? store = null, double income = 12_000, bool adverts = false, DateTime? startTime = null)
    {
        store ??= new MemoryPreferenceStore();
        // An existing record is kept, so a second fixture on the same store sees what play
        // recorded there. The default seed is "600:12000", which is 12,000 over 600 seconds, or 20
        // a second.
        if (!store.HasKey(OfflineIncome.Key + 1))
        {
            store.SetString(OfflineIncome.Key + 1, "600:" + income.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Host = new GameHost(store, startTime);
        Host.Context.MakeCurrent();
        // The advert host is registered before the boot so that it is in place while the park
        // starts; the load answer is sent after the first three seconds.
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

    /// <summary>The game loses focus, the wall clock moves by <paramref name="seconds"/>, focus returns and two ticks pass.</summary>
    public void Away(double seconds)
    {
        // One second of frames runs unfocused before the clock jumps, so the whole jump falls
        // between losing focus and regaining it.
        Host.Context.NotifyFocus(false);
        Seconds(1);
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.Context.NotifyFocus(true);
        Seconds(2.5f);
    }

    public void Click(string path) => Host.Host.Click(Panel!.Node.Find(path)!.GetPath());

    public float Money => G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueFloat();

    public void Grant(ResourcesType type, int amount) =>
        GameManager.Instance.AddResource(type, new Currency(amount), ResourcesChannel.GM, isGmManager: true);

    public void Answer(SDKCallbackType type, int code) =>
        SDKManager.Instance.SDKCallback("{\"eventType\":" + (int)type + ",\"data\":{\"code\":" + code + ",\"message\":\"\",\"data\":{}}}");

    public IEnumerable<AnalyticsRecord> Events(string name) => AnalyticsLog.Of(Host.Context).Records.Where(r => r.Name == name);

    public string? Toast => ToastManager.curToast is { IsShowing: true } t ? t.toastText?.Value : null;

    public static Vector3 Spot => Vector3.Zero;
}
