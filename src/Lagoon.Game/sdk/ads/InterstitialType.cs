/*
 * Numbers the interstitial occasions explicitly, so reordering members leaves their values
 * unchanged.
 */
namespace Lagoon.Game.Sdk;

public enum InterstitialType
{
    inter_tip = 0,
    inter_task = 1,
    inter_taskgroup = 2,
    inter_star = 3,
    inter_upgradebuilding = 4,
}
