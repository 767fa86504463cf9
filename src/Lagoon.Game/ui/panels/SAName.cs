/*
 * Names the sprite atlases as constants, which UIManager uses both to preload them and to look
 * them up.
 */
namespace Lagoon.Game.Ui;

/// <summary>Names of the preloadable sprite atlases.</summary>
public static class SAName
{
    public const string BuildingUnlockIcons = "BuildingUnlockIcons";
    public const string Normal = "Normal";
    public const string UpgradeIcons = "UpgradeIcons";
    public const string QualityAndType = "QualityAndType";
    public const string Survivors = "Survivors";
    public const string Collection = "Collection";
}
