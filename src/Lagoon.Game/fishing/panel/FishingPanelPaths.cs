/*
 * Holds the lookup keys that the fishing code passes to Node.Find, as compile-time constants. Keys
 * that begin with Plane, with one of the group constants or with a dialog's own name are full
 * paths from the panel's root. The others are short paths that mean something only from a nearer
 * node, such as a dialog, a track card or the skill group, so the caller must start there or join
 * the two with a slash. A key has to match the template's node names letter for letter, odd
 * spellings included.
 */
namespace Lagoon.Game.Fishing;

/// <summary>The node names the fishing panel looks up under its root; the template builds exactly these.</summary>
public static class FishingPanelPaths
{
    /// <summary>
    /// The three groups are the prefixes of the longer keys below, so changing one moves each key
    /// built on it. FishingPanel switches the groups on and off as a whole.
    /// </summary>
    public const string GameStart = "Plane/GameStart";
    public const string GamingParent = "Plane/GamingParent";
    public const string GameEnd = "Plane/GameEnd";
    /// <summary>
    /// The template lies inside FishParent as its first child, which is why result tiles are
    /// counted from child 1.
    /// </summary>
    public const string ItemTemplate = "Plane/GameEnd/YouGet/FishParentMask/FishParent/Item";
    public const string FishParent = "Plane/GameEnd/YouGet/FishParentMask/FishParent";
    public const string FishParentMask = "Plane/GameEnd/YouGet/FishParentMask";

    // Start group.
    public const string CloseButton = GameStart + "/CloseButton";
    public const string SettingsButton = GameStart + "/SettingsButton";
    public const string StartButton = GameStart + "/StartButton";
    /// <summary>
    /// FishingPanel finds this node first and then looks up SkillLevel and SkillProgress from it.
    /// </summary>
    public const string Skill = GameStart + "/Level";
    public const string SkillLabel = GameStart + "/Level/CountBg/Skill";
    public const string ExpValue = GameStart + "/ExpBg/Value";
    public const string ExpAddButton = GameStart + "/ExpBg/AddButton";
    public const string FishCountText = GameStart + "/FishCount/Text";
    public const string AddCountButton = GameStart + "/FishCount/AddButton";
    /// <summary>
    /// FishingPanelTrack.Path appends a slash and the card's node name, giving for example
    /// Plane/GameStart/Upgrade/Depth.
    /// </summary>
    public const string Tracks = GameStart + "/Upgrade";
    public const string CollectionButton = GameStart + "/CollectionButton";
    public const string ExpAdButton = GameStart + "/ExpAdButton";

    // Playing group.
    public const string DepthText = GamingParent + "/Depth/Text";
    public const string CatchText = GamingParent + "/FishCount/Text";
    public const string ProtectText = GamingParent + "/ProtectDepth/Text";

    // Result group.
    public const string YouGotText = GameEnd + "/YouGet/YouGotText";
    public const string ResultDepthText = GameEnd + "/YouGet/DepthText";
    public const string FoodCount = GameEnd + "/YouGet/FishImage/Count";
    public const string ExpCount = GameEnd + "/YouGet/EXP/Count";
    public const string GearCount = GameEnd + "/YouGet/Gear/Count";
    /// <summary>
    /// Built from the bare node name declared next; constants may refer to each other in any order.
    /// </summary>
    public const string ResultChart = GameEnd + "/YouGet/" + DiveChartName;
    public const string DiveChartName = "DiveChart";
    public const string ClaimButton = GameEnd + "/YouGet/ClaimButton";
    public const string DoubleButton = GameEnd + "/YouGet/DoubleButton";

    // Dialogs and the overlay, children of the root.
    public const string ExpAdPanel = "ExpAdPanel";
    public const string FishCountPanel = "FishCountPanel";
    public const string TipsPanel = "TipsPanel";
    /// <summary>
    /// Listed with the dialogs that Init hides, but the back key does not close it: TakeBackKey
    /// skips it and only reports the key as taken while it is open.
    /// </summary>
    public const string SkillPanel = "SkillPanel";

    /// <summary>
    /// From here on the keys are relative to a dialog's node, so one key can serve several dialogs.
    /// </summary>
    public const string TopText = "Panel/TopText";
    public const string OutlineText = "Panel/OutlineFrameBg/Text";
    public const string ExpFrameValue = "Panel/ExpFrameBg/Value";
    public const string Background = "Bg";
    public const string DeclineButton = "Panel/CloseButton";
    public const string AdvertButton = "Panel/Buttom/ADButton";
    public const string AdvertButtonGray = "Panel/Buttom/ADButtonGray";
    public const string DiamondButton = "Panel/Buttom/DiamondButton";
    public const string DiamondButtonGray = "Panel/Buttom/DiamondButtonGray";
    public const string DiamondPrice = "Panel/Buttom/DiamondButton/Text";
    public const string DiamondGrayPrice = "Panel/Buttom/DiamondButtonGray/Text";
    public const string AdCountText = "Panel/Buttom/ADButton/CountText";
    public const string FishingLine = "Panel/FishingText";
    public const string TodayText = "Panel/TodayText";
    public const string TipsImage = "Panel/TipsImage";
    public const string TipsText = "Panel/Text";
    public const string TipsClose = "Panel/CloseButton";

    // On a track card.
    public const string TrackTitle = "FrameImage/Text";
    /// <summary>
    /// Joined to a card's path with a slash, as SetLanguageTexts does with TrackTitle.
    /// </summary>
    public const string TrackLevel = "FrameImage/Level";
    public const string TrackValue = "FrameImage/Value";
    public const string TrackTips = "FrameImage/TipsButton";
    public const string Cost = "Cost";
    public const string CostValue = "Cost/Value";
    public const string CostNeed = "Cost/NeedText";
    public const string CostMax = "Cost/MaxText";
    public const string CostAd = "Cost/Ad";
    public const string TrackAdvice = "Advice";
    public const string TrackAdviceText = "Advice/Text";
    public const string TrackAdviceReason = "Advice/Reason";
    public const string TrackRounds = "Rounds";

    // On the skill group and the overlay.
    public const string SkillLevel = "CountBg/Level";
    /// <summary>
    /// Relative to the Skill node, so the full path is Plane/GameStart/Level/CountBg/ProgressBg.
    /// </summary>
    public const string SkillProgress = "CountBg/ProgressBg";
    public const string OverlayProgress = "FrameBg/ProgressBg";
}
