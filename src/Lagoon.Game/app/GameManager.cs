using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.App;

/// <summary>
/// The manager of a park world's scene and the hub every resource change goes through. Its parts:
/// <see cref="Boot"/> brings the world up over its first frames, <see cref="Ticker"/> turns fixed
/// steps into a once-per-second tick, <see cref="Input"/> classifies pointer input,
/// <see cref="Listeners"/> hears of each change, and <see cref="Rewards"/> and <see cref="Ads"/>
/// route rewards and rewarded adverts into the hub.
/// </summary>
public sealed class GameManager : SingleInstance<GameManager>
{
    private const float ResourceUIRetrySeconds = 0.5f;

    /// <summary>The park world this scene shows ("Scene_" + n shows world n).</summary>
    public int WorldId = 1;

    /// <summary>Only ever names the first-run flag key; nothing changes it.</summary>
    public int worldId = 1;

    public IMainPanel? mainUI;

    /// <summary>Mirrors whether the resource bar is open.</summary>
    public bool isShowRes;

    public GameManager()
    {
        Boot = new GameBoot(this);
        Ticker = new SecondTick();
        Input = new ParkInput(this);
        Listeners = new ResourceListeners();
        Rewards = new RewardRouter(this);
        Ads = new RewardedAds(this);
    }

    /// <summary>What the hub needs of the main panel: refresh one balance by its resource name.</summary>
    public interface IMainPanel
    {
        void UpdateUI(string item);
    }

    /// <summary>This manager's state on the current host; each piece has one name there.</summary>
    public static GameManagerState State => GameManagerState.Current;

    public GameBoot Boot { get; }

    public SecondTick Ticker { get; }

    public ParkInput Input { get; }

    public ResourceListeners Listeners { get; }

    public RewardRouter Rewards { get; }

    public RewardedAds Ads { get; }

    /// <summary>Level label for analytics.</summary>
    public string WorldLog => "World_" + WorldId.ToString(CultureInfo.InvariantCulture);

    /// <summary>How far the init routine got: -1 before it starts, then 0 to 3 as each step runs.</summary>
    internal int InitStep => Boot.InitStep;

    /// <summary>True once this scene's manager asked for its scene to load again.</summary>
    internal bool IsReloading { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        SaveRollback.Watch(Context);
        Boot.BindWorld();
        Boot.Start();
    }

    protected override void Start() => Boot.StartInit();

    protected override void FixedUpdate() => Ticker.CountFixedStep(Context);

    protected override void Update() => Input.Read();

    protected override void OnDestroy()
    {
        // A reward asked for by this scene must not be paid into the next one.
        Sdk.AdsManager.CancelRewarded();
        Boot.UnbindWorld();
        base.OnDestroy();
    }

    public void AddResource(ResourcesType item, Currency currency, string channel, bool isScene = false, bool isGmManager = false, int wardhouseIndex = 0)
    {
        if (item == ResourcesType.Income)
        {
            item = ResourcesType.Wood;
        }
        G.dc.AddItem(item.ToString(), currency, 0);
        if (item == ResourcesType.Wood && !isGmManager && channel != ResourcesChannel.GM)
        {
            Meta.PlayStatistics.AddMoney(WorldId, currency);
        }
        var amount = currency.GetValueFloat();
        Listeners.UpdateAddResCallback(item);
        Listeners.UpdateAddResCallback_CountEvent(item, amount);
        UpdateResourceUI(item);
        if (!isScene && !isGmManager)
        {
            PlayGainSound(item);
        }
        try
        {
            SDKLog.AddResourcesEvent(item, amount, channel);
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            // Analytics never interrupts a resource change.
            Log.Error($"resource report on {channel} failed: {ex.Message}");
        }
    }

    public bool UseResource(ResourcesType item, Currency currency, string channel)
    {
        var key = item.ToString();
        if (!G.dc.HasEnoughItems(key, currency, 0))
        {
            return false;
        }
        G.dc.UseItem(key, currency, 0);
        if (item == ResourcesType.Diamond)
        {
            AudioManager.instance?.DCost_UI();
        }
        var amount = currency.GetValueFloat();
        Listeners.UpdateUseResCallback(item);
        Listeners.UpdateUseResCallback_CountEvent(item, amount);
        UpdateResourceUI(item);
        try
        {
            SDKLog.DeleteResourcesEvent(item, amount, channel, 0);
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            // Analytics never interrupts a resource change.
            Log.Error($"resource report on {channel} failed: {ex.Message}");
        }
        return true;
    }

    public void UpdateResourceUI(ResourcesType item)
    {
        if (mainUI is not null)
        {
            mainUI.UpdateUI(item.ToString());
            return;
        }
        // The main panel loads asynchronously; a change made before it exists waits for it.
        DelayAction(ResourceUIRetrySeconds, () => UpdateResourceUI(item));
    }

    /// <summary>Routes a reward into the hub; false when nothing was credited, so the caller records no claim.</summary>
    public bool GetReward(ResourcesType rewardType, int rewardValue, string channel, Currency currency, object? params1 = null) =>
        Rewards.GetReward(rewardType, rewardValue, channel, currency, params1);

    public void BuildAddMoney(Currency currency, Vector3 pos, string channel) => Rewards.BuildAddMoney(currency, pos, channel);

    public void PlayAd(string placement, Action? action) => Ads.PlayAd(placement, action);

    public static void ShowInterstitialVideo(string placement) => RewardedAds.ShowInterstitialVideo(placement);

    public void ShowNoAdTip() => RewardRouter.ShowNoAdTip();

    public void AttachAddResCallback(ResourcesType type, Action callBack) => Listeners.AttachAddResCallback(type, callBack);

    public void AttachUseResCallback(ResourcesType type, Action callBack) => Listeners.AttachUseResCallback(type, callBack);

    public void AttachAddResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Listeners.AttachAddResCallback_CountEvent(type, callBack);

    public void AttachUseResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Listeners.AttachUseResCallback_CountEvent(type, callBack);

    public void DetachAddResCallback(ResourcesType type, Action callBack) => Listeners.DetachAddResCallback(type, callBack);

    public void DetachUseResCallback(ResourcesType type, Action callBack) => Listeners.DetachUseResCallback(type, callBack);

    public void DetachAddResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Listeners.DetachAddResCallback_CountEvent(type, callBack);

    public void DetachUseResCallback_IntEvent(ResourcesType type, Action<float> callBack) => Listeners.DetachUseResCallback_IntEvent(type, callBack);

    public void AttachResCallback(ResourcesType type, Action callBack) => Listeners.AttachResCallback(type, callBack);

    public void AttachResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Listeners.AttachResCallback_CountEvent(type, callBack);

    public void DetachResCallback(ResourcesType type, Action callBack) => Listeners.DetachResCallback(type, callBack);

    public void DetachResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Listeners.DetachResCallback_CountEvent(type, callBack);

    public void UpdateAddResCallback(ResourcesType type) => Listeners.UpdateAddResCallback(type);

    public void UpdateUseResCallback(ResourcesType type) => Listeners.UpdateUseResCallback(type);

    public void UpdateAddResCallback_CountEvent(ResourcesType type, float count) => Listeners.UpdateAddResCallback_CountEvent(type, count);

    public void UpdateUseResCallback_CountEvent(ResourcesType type, float count) => Listeners.UpdateUseResCallback_CountEvent(type, count);

    public void ControlStart(Vector2 pos) => Input.ControlStart(pos);

    public void ControlMove(Vector2 pos) => Input.ControlMove(pos);

    public void ControlStationary(Vector2 pos) => Input.ControlStationary(pos);

    public void ControlEnd(Vector2 pos) => Input.ControlEnd(pos);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="time"/> seconds of game time.</summary>
    public void DelayAction(float time, Action action) => Delay(time, action);

    /// <summary>A light selection pulse, when the player left haptics on.</summary>
    public void PlayShake()
    {
        if (PrefsDictionary.GetInt(G.HAPTICS, 1) == 1)
        {
            Context.Haptics.Selection();
        }
    }

    /// <summary>Unloads the active scene and loads it again by name; its managers boot afresh.</summary>
    public void ReloadLevel()
    {
        IsReloading = true;
        Context.Tweens.KillAll(complete: false);
        var registry = SceneRegistry.Of(Context);
        var name = Context.Scenes.ActiveScene.Name;
        registry.UnloadSceneAsync(name);
        registry.LoadSceneAsync(name);
        ResourceMgr.Instance.ClearInstantiateRes();
    }

    /// <summary>Wipes the whole save and reloads the level.</summary>
    public void ClearUpGameData()
    {
        G.dc.DiscardUnsavedChanges();
        Meta.PlayStatistics.ForgetUnsaved();
        Context.Preferences.DeleteAll();
        // The mirrors would otherwise write the wiped values back into their snapshots.
        PrefsDictionary.str_int.Clear();
        PrefsDictionary.str_float.Clear();
        PrefsDictionary.str_str.Clear();
        Context.Tweens.KillAll(complete: false);
        ReloadLevel();
    }

    /// <summary>Drops every listener of the per-second tick and of the init-finished notification.</summary>
    public void ClearGameData()
    {
        State.perSecondUpdataAction = null;
        State.InitFinishAction = null;
    }

    public bool IsFirstInitGame() => PrefsDictionary.GetInt(G.FIRST_INIT_WORLD + worldId, 1) == 1;

    private static void PlayGainSound(ResourcesType item)
    {
        var audio = AudioManager.instance;
        if (audio is null)
        {
            return;
        }
        switch (item)
        {
            case ResourcesType.Wood:
                audio.Wood();
                break;
            case ResourcesType.Metal:
                audio.Metal();
                break;
            case ResourcesType.Coin:
                audio.GetCoin();
                break;
            case ResourcesType.Food:
                audio.Bo();
                break;
            case ResourcesType.Diamond:
                audio.GetDiamond();
                break;
            case ResourcesType.Gear:
                audio.Gear();
                break;
        }
    }
}
