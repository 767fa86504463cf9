using Lagoon.Engine.Art;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fishing minigame's controller: the front that owns its parts and hands each lifecycle step
/// to them. The player's progress is <see cref="Skill"/>, <see cref="Tracks"/> and
/// <see cref="Allowance"/>; the dive is <see cref="Round"/> over the scene parts of <see cref="Rig"/>;
/// the fish are <see cref="Field"/>. The operations other systems call are forwarded here.
/// </summary>
public sealed class FishingGameManager : SingleInstance<FishingGameManager>
{
    public const string FishAtlasName = "FishingGameFish";

    private static readonly ResourcesType[] diamondOnly = [ResourcesType.Diamond];

    /// <summary>Init has run for this controller.</summary>
    public bool init;

    /// <summary>Star images by tier, five stars a tier.</summary>
    public readonly List<SpriteImage> stars = [];

    public FishingGameManager()
    {
        Skill = new FishingSkill();
        Tracks = new FishingTracks(Skill);
        Allowance = new RoundAllowance(RefreshPanelRounds);
        Field = new FishField(this, Tracks);
        Rig = new FishingRig(this);
        Kept = new KeptRound();
        Round = new FishingRound(this, Rig, Field, Tracks, Allowance, Kept);
        Tracks.DepthRaised += () =>
        {
            Field.ExtendFishField();
            Field.RerollFishSpecies();
        };
        Tracks.RareRatioRaised += Field.RerollFishSpecies;
    }

    /// <summary>The fishing values of the current host (the tuning table, the variant switch); each piece has one name there.</summary>
    public static FishingGameManagerState State => FishingGameManagerState.Current;

    public FishingSkill Skill { get; }

    public FishingTracks Tracks { get; }

    public RoundAllowance Allowance { get; }

    public FishField Field { get; }

    public FishingRig Rig { get; }

    public FishingRound Round { get; }

    /// <summary>The round under way and the result not yet paid, as saved for a run that stops.</summary>
    public KeptRound Kept { get; }

    protected override void Awake()
    {
        base.Awake();
        // The main screen's fishing buttons come here.
        MainUIHooks.Current.InFishingGame ??= static () => Instance.InFishingGame();
        PanelHooks.Current.BackKeyTaken = TakeBackKey;
        Rig.Find();
    }

    protected override void Start()
    {
        Allowance.Start();
        Kept.Restore(Allowance);
        var atlas = PathUtil.GetSpriteAtlasPath(FishAtlasName);
        if (Context.Assets.Contains(atlas))
        {
            ResourceMgr.LoadSpriteAtlas(FishAtlasName, loaded => Field.fishSprite = loaded);
        }
        Round.Start();
    }

    protected override void Update() => Round.Update();

    protected override void LateUpdate() => Round.LateUpdate();

    protected override void OnDestroy()
    {
        Allowance.Stop();
        base.OnDestroy();
    }

    public void InitData()
    {
        State.fishingData = DataManager.ReadObject<FishingData>(FishingData.Path);
        State.fishingData.Init();
    }

    /// <summary>Reads the tuning and the saved progress; the boot calls it once, right after the balances load.</summary>
    public override void Init()
    {
        if (init)
        {
            return;
        }
        init = true;
        InitData();
        Round.ReadTuning(State.fishingData.fishingBase);
        Skill.Load();
        Tracks.Load();
        Allowance.RegisterRedDots();
    }

    /// <summary>Shows the minigame over the blanked park with the fishing panel and the diamond bar; park input is off meanwhile.</summary>
    public void InFishingGame()
    {
        SetParkInput(false);
        Round.gameState = GameState.Prepare;
        Field.InitFish();
        Node.SetActive(true);
        Enabled = true;
        Rig.gameRoot?.SetActive(true);
        var ui = UIManager.Instance;
        ui.ShowUI(UIName.FishingPanel);
        ui.ShowPopUI(UIName.ResPanel, [diamondOnly, UIName.FishingPanel]);
        Round.fishingGaming = true;
        ParkView.MatchCulling(Context, true);
    }

    // While fishing the left arrow steers, and Escape means what the panel says: nothing during a dive, claim on the result.
    private bool TakeBackKey()
    {
        if (!Round.fishingGaming || IsDestroyed)
        {
            return false;
        }
        if (!Context.Input.GetKeyDown(Lagoon.Engine.Input.Key.Escape))
        {
            return true;
        }
        return FishingPanelLookup.Shown() is FishingPanel { show: true } panel && panel.TakeBackKey();
    }

    /// <summary>Back to the park, from any state: a result on screen is claimed, a dive under way is called off and the hook and field put back.</summary>
    public void ReturnMain()
    {
        if (FishingPanelLookup.Shown() is FishingPanel panel)
        {
            panel.ClaimShownResult();
        }
        Round.CallOff();
        SetParkInput(true);
        Round.gameState = GameState.None;
        Rig.gameRoot?.SetActive(false);
        Round.fishingGaming = false;
        var ui = UIManager.Instance;
        ui.HideUI(UIName.ResPanel);
        ui.GetPanel<MainUI>(UIName.MainPanel)?.GetTag(MainUIName.GearAddButton)?.SetMainObjActive(true);
        ParkView.MatchCulling(Context, false);
    }

    public void GamePrepare() => Round.GamePrepare();

    public void ResetGame() => Round.ResetGame();

    public void InitFish() => Field.InitFish();

    public SpriteImage? GetFishSprite(int id) => Field.GetFishSprite(id);

    public SpriteImage? GetFishSprite(string name) => Field.GetFishSprite(name);

    /// <summary>The star image for <paramref name="s"/> stars.</summary>
    public SpriteImage? GetStarSprite(int s) =>
        stars.Count == 0 ? null : stars[Math.Min(Math.Max(s - 1, 0) / 5, stars.Count - 1)];

    public int GetUpgradeLevel(FishingUpgradeType type) => Tracks.GetUpgradeLevel(type);

    public FishingUpgradeData? GetFishingUpgradeData(FishingUpgradeType type) => Tracks.GetFishingUpgradeData(type);

    public bool CanUpgradeFromLimit(FishingUpgradeType type) => Tracks.CanUpgradeFromLimit(type);

    public bool CanUpgradeFromExp(FishingUpgradeType type) => Tracks.CanUpgradeFromExp(type);

    public bool UpgradeCost(FishingUpgradeType type) => Tracks.UpgradeCost(type);

    public bool UpgradeMaxLevel(FishingUpgradeType type) => Tracks.UpgradeMaxLevel(type);

    public void ApplyUpgrade(FishingUpgradeType type) => Tracks.ApplyUpgrade(type);

    public void DepthUpgrade() => Tracks.DepthUpgrade();

    public void FishCountUpgrade() => Tracks.FishCountUpgrade();

    public void ProtectUpgrade() => Tracks.ProtectUpgrade();

    public void ExpBonusUpgrade() => Tracks.ExpBonusUpgrade();

    public void UpSpeedSlowUpgrade() => Tracks.UpSpeedSlowUpgrade();

    public void FishRareRatioUpgrade() => Tracks.FishRareRatioUpgrade();

    public void UpdateWeight() => Tracks.UpdateWeight();

    public void AddSkillLevelExp(int value) => Skill.AddSkillLevelExp(value);

    public void AddSkillLevelExp(Currency value) => Skill.AddSkillLevelExp(value);

    public Currency GetNeedSkillLevelExp() => Skill.GetNeedSkillLevelExp();

    public float GetSkillLevelExpRatio() => Skill.GetSkillLevelExpRatio();

    public bool IceFishSkillLevelUpgrade() => Skill.IceFishSkillLevelUpgrade();

    public void UseFishCount() => Allowance.UseFishCount();

    public void AddFishCount() => Allowance.AddFishCount();

    public void GMAddFishCount(int count) => Allowance.GMAddFishCount(count);

    public void DailyRefresh() => Allowance.DailyRefresh();

    private static void SetParkInput(bool on)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.Input.isUserInput = on;
        }
    }

    // The rounds-left text follows every change of the count; the day's refresh also resets the panel's counters.
    private static void RefreshPanelRounds()
    {
        var panel = FishingPanelLookup.Shown();
        if (panel is FishingPanel fishing)
        {
            fishing.ReadDailyCounters();
        }
        panel?.UpdateIceFishCount();
    }
}
