/*
 * Ties each track's red dot to CanUpgrade, which needs both the level limit and the experience to
 * allow the next level. RegisterRedDots hands over the conditions; UpdateRedDot asks for a refresh
 * after something they depend on has changed.
 */
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

// One red dot per track: lit while the next level is allowed and affordable.
public sealed partial class FishingPanel
{
    public static bool CanUpgrade(FishingUpgradeType type) =>
        FishingGameManager.Instance.CanUpgradeFromLimit(type) && FishingGameManager.Instance.CanUpgradeFromExp(type);

    public void UpdateRedDot()
    {
        foreach (var track in FishingPanelTrack.All)
        {
            RedDotMgr.Instance.UpdateRedDot(track.RedDot);
        }
    }

    private static void RegisterRedDots()
    {
        foreach (var track in FishingPanelTrack.All)
        {
            var type = track.Type;
            RedDotMgr.Instance.AddRedDotCallBack(track.RedDot, () => CanUpgrade(type));
        }
    }
}
