/*
 * Holds tuning numbers and id lists as plain fields, reached through GameData.globalBase. There is
 * no logic here: a key left out of the configuration keeps the field's initial value, so numbers
 * without an initialiser stay 0 and lists stay empty.
 */
namespace Lagoon.Game.Core;

/// <summary>Global tuning; most members serve features outside the fishing loop and are only carried.</summary>
public sealed class GlobalBaseData
{
    public float characterSpeed = 2f;
    public float carSpeed = 5f;
    public int offlineBaseMaxSec;

    /// <summary>Seconds of absence before offline earnings are offered.</summary>
    public int offlineMinSec;

    public int offlineTripeDiamonds;
    public float offlineCoefficient;
    public float offlineFoodCoefficient;
    public float offlineOneEatSec;
    /// <summary>
    /// No attribute gives these fields another JSON name, so the key comes from the field name as
    /// spelled; respelling it would make existing configuration miss the field.
    /// </summary>
    public List<int> FristCoachId = [];
    public List<int> FristEpicCoachId = [];
    public List<int> dailyProductRefreshDiamonds = [];
    public List<int> legendaryRefreshDiamonds = [];
    public float hungerBase;
    public float staminaBase;
    public List<int> fishResShowLevel = [];
    public List<int> warehouseShowLevel = [];
    public List<int> fishCartShowLevel = [];
    public float fishBreedCreateTime;
    public List<int> GuidanceSurvivorsId1 = [];
    public List<int> GuidanceSurvivorsId2 = [];
    public int GuidanceChooceSurvivorId;
    public List<int> FristManagerIdList = [];
    public int GuidanceChooseManager;
    public int resourceNotEnoughTipsLevel;
    public int resourceNotEnoughTipsGearTime;
    public int resourceNotEnoughTipsWoodTime;
    /// <summary>
    /// The 5 applies only when the key is absent; a 0 written in the file is kept as 0.
    /// </summary>
    public float TaskGuideTime = 5f;

    /// <summary>Seconds of silence between background tracks.</summary>
    public int bgmcd;

    public float ButtonTipDelayTime_CollectionItem;
    public float GuidanceExploreTime = 1560f;
    public float GuidanceSkipBtnShowTime = 3f;
}
