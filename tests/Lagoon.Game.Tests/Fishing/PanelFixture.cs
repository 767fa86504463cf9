using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>The booted game in the fishing minigame with the real fishing panel shown; taps go through hit testing.</summary>
internal sealed class PanelFixture
{
    private PanelFixture(GameHost host, FishingPanel panel)
    {
        Host = host;
        Panel = panel;
    }

    public GameHost Host { get; }

    public FishingPanel Panel { get; }

    public FishingGameManager Fishing => FishingGameManager.Instance;

    public AnalyticsLog Analytics => AnalyticsLog.Of(Host.Context);

    /// <summary>The host that records the bridge's calls, when the fixture serves adverts.</summary>
    public Sdk.AdsHostCalls? HostCalls { get; private set; }

    /// <summary>Boots the game; with <paramref name="adverts"/> a recording host serves one loaded rewarded advert.</summary>
    public static PanelFixture Start(bool adverts = false, Engine.Storage.IPreferenceStore? store = null)
    {
        var host = new GameHost(store);
        host.Context.MakeCurrent();
        var calls = adverts ? new Sdk.AdsHostCalls() : null;
        if (calls is not null)
        {
            host.Context.SetService<IHostActivityClass>(calls);
        }
        host.BootPark();
        var fishing = FishingGameManager.Instance;
        if (!fishing.Round.fishingGaming)
        {
            // In through the main screen's fishing button, as a player goes.
            var button = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.Node.FindDeep(MainUIName.FishingBtn)!;
            host.Host.Click(button.GetPath());
        }
        FishingPanel? panel = null;
        if (!host.Host.RunUntil(() => (panel = UIManager.Instance.GetPanel<PanelBase>(UIName.FishingPanel) as FishingPanel) is { show: true } && fishing.Field.fishList.Count > 0, 300))
        {
            var state = UIManager.Instance.GetPanel<PanelBase>(UIName.FishingPanel);
            throw new InvalidOperationException($"The fishing panel did not show: {state?.GetType().Name} show={(state as FishingPanel)?.show} fish={fishing.Field.fishList.Count} gaming={fishing.Round.fishingGaming}\n" + string.Join("\n", host.Logs.Lines.Select(e => e.Level + " " + e.Message).TakeLast(30)));
        }
        // Past the clock's first check, whose daily refresh tops the rounds up on a fresh save.
        host.Host.RunUntilOrFail(() => host.Store.GetInt(GameTimeManager.GAME_LOGIN_DAY, 0) > 0, 200, "the login day to be saved");
        host.Host.RunFrames(2);
        var fixture = new PanelFixture(host, panel!) { HostCalls = calls };
        if (calls is not null)
        {
            fixture.Answer(SDKCallbackType.RewardAdLoad, 1);
        }
        return fixture;
    }

    public Node Node(string path) => Panel.Node.Find(path) ?? throw new InvalidOperationException($"No '{path}' on the panel.");

    public void Click(string path) => Host.Host.Click(Node(path).GetPath());

    public string Text(string path) => Node(path).GetComponent<Text>()!.Value;

    public bool Shown(string path) => Node(path).ActiveInHierarchy;

    public int Saved(string key) => Host.Store.GetInt(key, -1);

    public string Balance(ResourcesType type) => G.dc.GetItemAmountString(type.ToString(), 0);

    public void Grant(ResourcesType type, int amount) =>
        GameManager.Instance.AddResource(type, new Currency(amount), ResourcesChannel.GM, isGmManager: true);

    public void Until(Func<bool> condition, int maxFrames = 20_000, string what = "condition")
    {
        if (!Host.Host.RunUntil(condition, maxFrames))
        {
            throw new InvalidOperationException($"Not reached: {what}; the round is in {Fishing.Round.gameState}.");
        }
    }

    /// <summary>The host's answer to the bridge, as its JSON message.</summary>
    public void Answer(SDKCallbackType type, int code) =>
        SDKManager.Instance.SDKCallback("{\"eventType\":" + (int)type + ",\"data\":{\"code\":" + code + ",\"message\":\"\",\"data\":{}}}");

    /// <summary>Hands the panel a result as the round would, two seconds after the hook came out.</summary>
    public void Result(int exp, int skill, params int[] fishIds)
    {
        Panel.GameEnd([.. fishIds], new Currency(fishIds.Length), new Currency(exp), new Currency(skill), 1);
        Host.Host.RunFrame();
    }

    public string? Toast => ToastManager.curToast is { IsShowing: true } t ? t.toastText?.Value : null;

    public IEnumerable<AnalyticsRecord> Events(string name) => Analytics.Records.Where(r => r.Name == name);
}
