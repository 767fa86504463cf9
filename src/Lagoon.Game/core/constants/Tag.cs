/*
 * Holds the text by which scene objects are marked. A tag works only if the object carries exactly
 * the same string, and the casing varies from "obstacle" to "Build" and "nobtnx", so compare
 * through these constants.
 */
namespace Lagoon.Game.Core;

/// <summary>Scene object tags.</summary>
public static class Tag
{
    public const string NOTHING = "Nothing";
    public const string OBSTACLE = "obstacle";
    public const string BUILD = "Build";
    public const string Car = "Car";
    public const string Character = "Character";
    /// <summary>
    /// Has the same text as G.VAULTINCOME but is a separate constant, so changing one does not
    /// change the other.
    /// </summary>
    public const string VAULTINCOME = "VaultIncome";
    public const string TIPINCOME = "TipIncome";
    public const string PARKINGSEAT = "ParkingSeat";
    public const string EasterEgg = "EasterEgg";
    public const string NOBTNX = "nobtnx";
    public const string PLANE = "Plane";
    public const string MANAGEROOM = "ManagerRoom";
    public const string Billboard = "Billboard";
    /// <summary>
    /// The value, not the constant's name, has to equal the tag on the object, and here the two
    /// differ by more than case.
    /// </summary>
    public const string UPGRADEPROP = "UgradeProp";
    public const string SCENEITEM = "SceneItem";
    public const string NOSCALE = "NoScale";
    public const string VIPCUSTOMER = "VipCustomer";
    public const string CATCHFISHAQUACULTUREAREA = "CatchFish_AquacultureArea";
    public const string BOAT = "Boat";
    public const string REPAIRBUILDING = "Repairbuilding";
    public const string SCENERES = "SceneRes";
    public const string UPGRADEARROW = "UpgradeArrow";
}
