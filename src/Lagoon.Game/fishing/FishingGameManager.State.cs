using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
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
    public const string DailyFistShowKey = "FishingGame_DailyFistShow";
    public const string LogFirstMinigameKey = "log_first_minigame";
    public const string FishHangUpKey = "FishingGame_fishHangUp_id_";
    public const string FishCountKey = "FishCount";
    public const string FishAtlasName = "FishingGameFish";

    /// <summary>Init has run for this controller.</summary>
    public bool init;

    public int iceFishLevel = 1;
    public int iceFishingExp;
    public int depthLevel = 1;
    public int fishCountLevel = 1;
    public int protectDepthLevel = 1;
    public int expBonusLevel = 1;
    public int upSpeedSlowLevel = 1;
    public int fishRareRatioLevel = 1;

    /// <summary>Rounds left; no upper bound.</summary>
    public int iceFishingCount;

    /// <summary>Seconds towards the next regenerated round (variant B).</summary>
    public int fishCountCdTime;

    public float maxDepth = 500;
    public int maxFishCount;
    public float protectDepth;
    public float expBonus;
    public float upSpeedSlow;
    public float fishRareRatio;

    // Sink and rise speeds; the round reads them, the tuning sets them at Init.
    public float downSpeed;
    public float upSpeed;

    /// <summary>Sink speed in the protected stretch (the scene's value until a round sets it).</summary>
    public float protectSpeed = 1;

    /// <summary>Rise speed of the final pull.</summary>
    public float upMaxFishSpeed = 1;

    /// <summary>The fish image atlas, once loaded.</summary>
    public SpriteAtlas? fishSprite;
}
