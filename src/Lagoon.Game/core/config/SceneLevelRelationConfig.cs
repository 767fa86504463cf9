/*
 * Holds the settings of one scene level, which GameSceneData selects by comparing sceneLevel with
 * the level asked for.
 */
namespace Lagoon.Game.Core;

public sealed partial class SceneLevelRelationConfig
{
    public int sceneLevel;
    public float offlineCoefficient;
    /// <summary>
    /// Counts in offlineProfitMaxUnit, not in plain money: 5 with unit "K" means 5000 once
    /// GetOfflineValue combines them.
    /// </summary>
    public int offlineProfitMax;
    public string offlineProfitMaxUnit = "1";
    public float offlineMunicipalSeconds;
    public List<float> SnackShopMaxLimitRatios = [5f, 10f];
    public List<int> SnackShopCustomerNumbers = [2, 3];
}
