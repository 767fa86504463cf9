using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Notices that the player was away from a park world long enough to be offered offline earnings,
/// keeps the world's last-seen timestamp while the game has focus, and waits out a clock set back.
/// </summary>
public sealed partial class OfflineCtrl : SingleInstance<OfflineCtrl>
{
    public const string TimestampKey = "offline_timestamp_";

    /// <summary>The same moment as a UTC instant, which time away is measured on.</summary>
    public const string UtcTimestampKey = "offline_timestamp_utc_";

    public Ui.OfflinePanel? offlineView;
    public bool FocusOn = true;
    public bool IsStartChange;
    public bool FocusOnce = true;
    public float NextTime;
    public float nowctime;
    public bool IsCheatTime;
    public long CheatTime;
    public SceneLevelRelationConfig? starData;
    public Action<float>? OfflineEvent;
    public float offlineCache;

    private bool started;

    protected override void Awake()
    {
        base.Awake();
        NextTime = (float)Context.Time.RealtimeSinceStartup;
    }

    /// <summary>Starts the watcher; once per park scene, after the world configuration loaded.</summary>
    public void StarPre()
    {
        Ui.OfflinePanelTemplate.Register(Context);
        UpdateSceneData(true);
        if (!started)
        {
            NextTime = (float)Context.Time.RealtimeSinceStartup;
        }
        started = true;
        GameManager.State.perSecondUpdataAction -= Tick;
        GameManager.State.perSecondUpdataAction += Tick;
    }

    public void UpdateSceneData(bool isUpgrade)
    {
        if (!isUpgrade)
        {
            return;
        }
        starData = G.dc.gsd?.GetSceneLevelRelationConfig(1);
        starData?.GetOfflineValue();
    }

    /// <summary>Once the clock has passed the saved moment again, the stamp is kept fresh once more.</summary>
    public void JudgeEndCheat()
    {
        if (SeenStamp.Since(Key, UtcKey) is not { Seconds: < 0 })
        {
            IsCheatTime = false;
            IsStartChange = true;
            SaveStamp();
        }
    }

    /// <summary>
    /// An offer was dealt with: the stamp is written in the same frame as the payment and the cleared
    /// offer, so a restart after it can never find the same time away again.
    /// </summary>
    public void GetRewardStartChange()
    {
        IsStartChange = true;
        offlineCache = 0f;
        offerDue = false;
        SaveStamp();
    }

    // The stamp keeps being written while the window is in the background: on the desktop the
    // park plays on unfocused, so only time without ticks is time away.
    protected override void OnApplicationFocus(bool hasFocus)
    {
        FocusOn = hasFocus;
        if (!hasFocus)
        {
            FocusOnce = true;
        }
    }

    protected override void OnDestroy()
    {
        GameManager.State.perSecondUpdataAction -= Tick;
        base.OnDestroy();
    }
}
