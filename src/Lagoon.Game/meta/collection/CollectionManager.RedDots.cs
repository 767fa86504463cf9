/*
 * Tells whether a chapter holds a finished but unclaimed milestone and hands those checks to the
 * red-dot manager as callbacks. Init registers them before the collection panel is created, so
 * HasClaimable has to answer both before and after BindPanel sets the tracks.
 */
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    /// <summary>A reward of the chapter waits: the track's flag once bound, the ladder itself before any screen exists.</summary>
    public bool HasClaimable(CollectionType type)
    {
        var track = type == CollectionType.Fish ? reward_Fish : reward_Flotsam;
        if (track is not null)
        {
            return track.isCanGetReward;
        }
        var conditions = CustomConditionManager.Instance;
        var ladder = type == CollectionType.Fish ? conditions.curCollectionList_Fish : conditions.curCollectionList_Item;
        // Milestones in progress or already claimed do not match, so an empty or fully claimed
        // ladder gives false.
        return ladder.Exists(c => c.missionState == MissionState.HasFinishedButNoGetRewards);
    }

    public bool AnyClaimable() => HasClaimable(CollectionType.Item) || HasClaimable(CollectionType.Fish);

    private void RegisterRedDots()
    {
        var dots = RedDotMgr.Instance;
        dots.AddRedDotCallBack(RedDotTag.CollectionRewardTips, AnyClaimable);
        dots.AddRedDotCallBack(RedDotTag.TaskRedDot, AnyClaimable);
        dots.AddRedDotCallBack(RedDotTag.ColletionFlotsam, () => HasClaimable(CollectionType.Item));
        dots.AddRedDotCallBack(RedDotTag.CollectionFish, () => HasClaimable(CollectionType.Fish));
    }
}
