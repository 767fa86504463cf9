/*
 * Holds the strings that MainUI looks up in its tag table, which is keyed by node name. The match
 * is ordinal, so a difference in case alone makes a lookup return null, and the piece is then
 * passed over without an error. A value and the node's name in the panel's content must therefore
 * change together.
 */
namespace Lagoon.Game.Ui;

/// <summary>Names of the main screen's pieces and groups; code and the panel's content share them.</summary>
public static class MainUIName
{
    public const string ResPlane = "ResPlane";
    public const string TaskPanel = "TaskPanel";
    public const string FunctionalPanel = "FunctionalPanel";
    public const string LeftAdsPanel = "LeftAdsPanel";
    public const string RightAdsPanel = "RightAdsPanel";
    public const string LeftFunctionPanel = "LeftFunctionPanel";
    public const string LeftStatusBar = "LeftStatusBar";
    /// <summary>
    /// End point for both wood and income rewards; MainUI's own refresh does not write this text,
    /// as MoneyCounter counts it up.
    /// </summary>
    public const string WoodText = "WoodText";
    public const string MetalText = "MetalText";
    public const string CoinText = "CoinText";
    public const string DiamondText = "DiamondText";
    /// <summary>
    /// Stays locked at zero; the first refresh after set-up that finds an amount above zero unlocks
    /// it, and GearText follows the same rule.
    /// </summary>
    public const string FoodText = "FoodText";
    public const string GearText = "GearText";
    /// <summary>
    /// Init takes the image from this piece and the text from StarExpText, so the two names are not
    /// interchangeable.
    /// </summary>
    public const string StarExp = "StarExp";
    public const string StarExpText = "StarExpText";
    public const string StarText = "StarText";
    public const string StarIcon = "StarIcon";
    public const string ShopBtn = "ShopBtn";
    public const string DoubleAdBtn = "DoubleAdBtn";
    public const string DoubleAdBtnText = "DoubleAdBtnText";
    public const string DirectorBtn = "DirectorBtn";
    public const string MunicipalBtn = "MunicipalBtn";
    public const string CoinAddButton = "CoinAddButton";
    public const string DiamondAddButton = "DiamondAddButton";
    /// <summary>
    /// The value differs from the constant's name, so the node must be called "collectionBtn" with
    /// a small c.
    /// </summary>
    public const string CollectionShowBtn = "collectionBtn";
    public const string CivilianButton = "CivilianButton";
    public const string DailyLoginButton = "DailyLoginButton";
    public const string MapButton = "MapButton";
    public const string ButtonTips = "ButtonTips";
    public const string IncomeText = "IncomeText";
    public const string ExplorBtn = "ExplorBtn";
    public const string FishingBtn = "FishingBtn";
    public const string SurvivorButton = "SurvivorButton";
    public const string StarLevelBtnBg = "StarLevelBtnBg";
    public const string FoodAddButton = "FoodAddButton";
    /// <summary>
    /// Runs the same entry as FishingBtn.
    /// </summary>
    public const string GearAddButton = "GearAddButton";
    public const string WoodAddButton = "WoodAddButton";
    public const string MetalAddButton = "MetalAddButton";

    /// <summary>Our own button: opens the tasks panel.</summary>
    public const string TaskBtn = "TaskBtn";

    /// <summary>Our own group: the bottom row with the fishing, collection and expedition buttons.</summary>
    public const string BottomPanel = "BottomPanel";
}
