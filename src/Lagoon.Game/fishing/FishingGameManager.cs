using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fishing minigame's single controller: the player's fishing progress and daily rounds, the
/// round, and the fish field. Each concern lives in its own partial file; the lifecycle below
/// hands each phase to them through partial hooks, so a concern that has not landed costs nothing.
/// </summary>
public sealed partial class FishingGameManager : SingleInstance<FishingGameManager>
{
    /// <summary>The tuning table shared by all fishing code of this host.</summary>
    public static FishingData fishingData
    {
        get => FishingGameManagerState.Current.fishingData ??= new FishingData();
        set => FishingGameManagerState.Current.fishingData = value;
    }

    /// <summary>Variant B of the minigame; nothing in the game sets it.</summary>
    public static bool isBTest
    {
        get => FishingGameManagerState.Current.isBTest;
        set => FishingGameManagerState.Current.isBTest = value;
    }

    protected override void Awake()
    {
        base.Awake();
        AwakeRound();
    }

    protected override void Start()
    {
        StartData();
        StartRound();
    }

    protected override void Update() => UpdateRound();

    protected override void LateUpdate() => LateUpdateRound();

    protected override void OnDestroy()
    {
        StopData();
        base.OnDestroy();
    }

    // The round controller (FishingGameManager.Round*.cs) fills these.
    partial void AwakeRound();

    partial void StartRound();

    partial void UpdateRound();

    partial void LateUpdateRound();

    // The fish field fills these: extend the buckets down to maxDepth + 100, and re-roll every slot.
    partial void CreateFish();

    partial void FishRareRatioChangeFish();

    // The fishing panel's rounds-left text, when the panel exists.
    partial void UpdatePanelIceFishCount();
}
