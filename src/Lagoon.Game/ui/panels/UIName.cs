/*
 * Supplies the string keys by which panels are registered, shown and hidden. UIManager uses them
 * in its two dictionaries, which compare ordinally, so case and spelling must match exactly.
 * Because nameof derives each value from its identifier, renaming a constant also changes the
 * registry key and the asset name. Some window code compares these values with node names as well,
 * so those nodes must carry the same name.
 */
namespace Lagoon.Game.Ui;

/// <summary>Panel names; each value is its own name and doubles as the panel's asset name.</summary>
public static class UIName
{
    /// <summary>
    /// The value is the four-letter text "Null", not a null reference, so a null check does not
    /// catch it.
    /// </summary>
    public const string Null = nameof(Null);

    /// <summary>
    /// UIWindown.HideCurUI shows this name when there is neither a popup other than ResPanel nor a
    /// current panel; the panel's No button hides it by the same name.
    /// </summary>
    public const string QuitPanel = nameof(QuitPanel);

    /// <summary>The card that tells the player about trouble with the save and what can be done.</summary>
    public const string SaveNoticePanel = nameof(SaveNoticePanel);

    public const string UpgradePanel = nameof(UpgradePanel);

    public const string PlayUI = nameof(PlayUI);

    public const string CoachPanel = nameof(CoachPanel);

    public const string CoachAllocationPanel = nameof(CoachAllocationPanel);

    public const string OfflinePanel = nameof(OfflinePanel);

    public const string CoachUpgradePanel = nameof(CoachUpgradePanel);

    public const string CoachAscensionPanel = nameof(CoachAscensionPanel);

    public const string ChestPanel = nameof(ChestPanel);

    public const string ProjectUnlockPopup = nameof(ProjectUnlockPopup);

    public const string AquaparkPanel = nameof(AquaparkPanel);

    public const string AquaparkRewardPanel = nameof(AquaparkRewardPanel);

    public const string TaskPanel = nameof(TaskPanel);

    public const string MissionTipsPanel = nameof(MissionTipsPanel);

    /// <summary>
    /// PanelHaviour.Hide compares the node's name with this: a match is kept drawn at sorting order
    /// -101, where other popups and panels have their CanvasOrder disabled.
    /// </summary>
    public const string ResourceUI = nameof(ResourceUI);

    public const string AquaparkDataPanel = nameof(AquaparkDataPanel);

    public const string CoachBusinessPanel = nameof(CoachBusinessPanel);

    /// <summary>
    /// The spelling is part of the key and the asset name, here and in the names below, so changing
    /// it means changing the asset too.
    /// </summary>
    public const string CoachBusinessDispachedPanel = nameof(CoachBusinessDispachedPanel);

    public const string CoachChapterCompletedPanel = nameof(CoachChapterCompletedPanel);

    public const string Ads_ASumOfResource = nameof(Ads_ASumOfResource);

    public const string AdsDouble = nameof(AdsDouble);

    public const string AdsEfficient = nameof(AdsEfficient);

    public const string ChestOpenWindow = nameof(ChestOpenWindow);

    public const string DailyLogin = nameof(DailyLogin);

    public const string SettingsUI = nameof(SettingsUI);

    /// <summary>The player's statistics, opened from the settings popup.</summary>
    public const string StatisticsPanel = nameof(StatisticsPanel);

    public const string BuildRewardInfoToast = nameof(BuildRewardInfoToast);

    public const string MapPanel = nameof(MapPanel);

    public const string OverUIMask = nameof(OverUIMask);

    public const string AccumulatedAdRewardPanel = nameof(AccumulatedAdRewardPanel);

    public const string RefreshPanel = nameof(RefreshPanel);

    public const string AdsSecenePUW = nameof(AdsSecenePUW);

    public const string MarketingPanel = nameof(MarketingPanel);

    public const string DiamondTips = nameof(DiamondTips);

    public const string CollectionPanel = nameof(CollectionPanel);

    /// <summary>
    /// PanelKeyboard looks this name up when no window is open and park input is allowed, and uses
    /// the panel's node only while it is active in the hierarchy.
    /// </summary>
    public const string MainPanel = nameof(MainPanel);

    /// <summary>
    /// TopPopup skips the node with this name, so the back action and keyboard focus pass over it,
    /// yet it still counts in popUpList. With only this popup open, back goes to the current panel
    /// or else the quit question.
    /// </summary>
    public const string ResPanel = nameof(ResPanel);

    public const string StarRewardPlane = nameof(StarRewardPlane);

    public const string SurvivorPanel = nameof(SurvivorPanel);

    public const string ExplorePanel = nameof(ExplorePanel);

    public const string TaskMessage = nameof(TaskMessage);

    public const string TaskProgress = nameof(TaskProgress);

    public const string MunicipalPanel = nameof(MunicipalPanel);

    public const string MilstoneRewardPanel = nameof(MilstoneRewardPanel);

    public const string FishingPanel = nameof(FishingPanel);

    public const string BuildingUnlockPanel = nameof(BuildingUnlockPanel);

    public const string SurvivorTips = nameof(SurvivorTips);

    public const string DirectorPanel = nameof(DirectorPanel);

    public const string DirectorUpgardePanel = nameof(DirectorUpgardePanel);

    public const string BuildingMakePanel = nameof(BuildingMakePanel);

    public const string StarLevelPanel = nameof(StarLevelPanel);

    public const string RepairPanel = nameof(RepairPanel);

    public const string AdsSceneResourcePanel = nameof(AdsSceneResourcePanel);

    public const string ResourcesTips = nameof(ResourcesTips);

    /// <summary>
    /// A separate key from ResourcesTips; the two names are not interchangeable.
    /// </summary>
    public const string ResTips = nameof(ResTips);

    public const string FlotsamPanel = nameof(FlotsamPanel);
}
