/*
 * Orders a milestone's states; GetReward pays nothing at HasGotRewards.
 */
namespace Lagoon.Game.Meta;

public enum MissionState
{
    NotUnLock = 0,
    NotAccept = 1,
    HasAccepedButNoFinish = 2,
    HasFinishedButNoGetRewards = 3,
    HasGotRewards = 4,
}
