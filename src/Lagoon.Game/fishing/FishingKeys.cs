/*
 * Holds only compile-time strings, the names under which fishing values are stored. Changing a
 * string makes the value saved under the old one unreachable, so a player's progress would read as
 * absent; renaming just the C# constant leaves saves intact. RecentRounds and DiveBests declare
 * further keys of their own with the same FishGame_ prefix, so a new key must differ from those
 * too.
 */
namespace Lagoon.Game.Fishing;

/// <summary>The store keys the fishing code reads and writes; kept byte for byte with players' saves.</summary>
public static class FishingKeys
{
    public const string IceFishLevelKey = "FishGame_iceFishLevel";
    public const string IceFishingExpKey = "FishGame_iceFishingExp";
    public const string DepthLevelKey = "FishGame_depthLevel";
    public const string FishCountLevelKey = "FishGame_fishCountLevel";
    public const string ProtectLevelKey = "FishGame_protectLevel";
    public const string ExpBonusLevelKey = "FishGame_expBonusLevel";
    public const string UpSpeedSlowLevelKey = "FishGame_upSpeedSlowLevel";
    public const string FishRareRatioLevelKey = "FishGame_fishRareRatioLevel";
    public const string IceFishingCountKey = "IceFishing_Count";
    public const string FishingCountCDTimeKey = "FishingCountCDTime";
    public const string StartCountKey = "FishGame_StartCount";
    public const string DiamondRewardFishingCountKey = "Diamond_Reward_FishingCount";
    public const string AdRewardFishingCountKey = "Ad_Reward_FishingCount";
    public const string AdRewardExpCountKey = "Ad_RewardExpCount";
    /// <summary>
    /// The spelling inside the string is part of the stored name and has to stay as it is.
    /// </summary>
    public const string DailyFistShowKey = "FishingGame_DailyFistShow";
    public const string LogFirstMinigameKey = "log_first_minigame";
    public const string FishHangUpKey = "FishingGame_fishHangUp_id_";
    public const string FishCountKey = "FishCount";
    public const string RoundInFlightKey = "FishGame_roundInFlight_";
    public const string PendingResultKey = "FishGame_pendingResult_";
    public const string PendingDiveKey = "FishGame_pendingDive_";
}
