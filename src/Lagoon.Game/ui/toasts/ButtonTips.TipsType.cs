namespace Lagoon.Game.Ui;

public sealed partial class ButtonTips
{
    // Each name is also the main-screen piece that must be unlocked for its bubble to show.
    public enum TipsType
    {
        None = 0,
        VaultIncomeTips = 1,
        CollectionTips = 2,
        RefurbishTips = 3,
        UnlockBuildTips = 4,
        RatTips = 5,
        LibraryVaultTips = 6,
        MilestoneTips = 7,
        BreedTips = 8,
    }
}
