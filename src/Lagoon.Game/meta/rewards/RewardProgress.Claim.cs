/*
 * Pays out milestones, plain or doubled, for the track. Both button handlers pick the first
 * claimable marker in rewardTipList and end in Claim, the doubled one by way of an advert. Claim
 * checks the condition's state again, has CustomConditionManager pay, and then logs, updates the
 * bar and raises OnClickBtn.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Meta;

public sealed partial class RewardProgress
{
    public void GetRewardBtnOnClick()
    {
        if (isCanGetReward && rewardTipList.Find(m => m.isCanGetReward) is { } marker)
        {
            Claim(marker.missionId, 1);
        }
    }

    public void DoubleRewardBtnOnClick()
    {
        if (!isCanGetReward || rewardTipList.Find(m => m.isCanGetReward) is not { } marker)
        {
            return;
        }
        // The id is fixed before the advert starts, so the callback pays the milestone chosen at
        // the tap even if the markers have changed meanwhile.
        var id = marker.missionId;
        GameManager.Instance.PlayAd(GetAdLogStr(logStr), () => Claim(id, 2));
    }

    public static string GetAdLogStr(AchievelMissionType kind)
    {
        switch (kind)
        {
            case AchievelMissionType.Collection_Item:
                return AdPlacement.Item_Collection_ADS_Double;
            case AchievelMissionType.Task:
                return AdPlacement.Mission_ADS_Double;
            case AchievelMissionType.Collection_Fish:
                return AdPlacement.Fish_Collection_ADS_Double;
            default:
                Log.Error("没有设置 AdPlacement 请检查！！" + kind);
                return "";
        }
    }

    public void LogRewards(int id, int multiple)
    {
        // Other kinds, such as Task, send no event.
        if (logStr == AchievelMissionType.Collection_Fish)
        {
            SDKLog.FishCollectionMissionEvent(id, multiple);
        }
        else if (logStr == AchievelMissionType.Collection_Item)
        {
            SDKLog.CollectionMissionEvent(id, multiple);
        }
    }

    // A marker already claimed (an advert confirmed late, a second tap) pays and counts nothing.
    private void Claim(int missionId, int multiple)
    {
        var conditions = CustomConditionManager.Instance;
        if (conditions.GetCondtion(missionId) is not { missionState: MissionState.HasFinishedButNoGetRewards })
        {
            return;
        }
        // The payment comes first: if it is refused, nothing is logged or counted and listeners
        // are not told.
        if (!conditions.GetReward(missionId, multiple))
        {
            return;
        }
        LogRewards(missionId, multiple);
        getRewardCount++;
        UpdateProgress();
        // The scroll animation is skipped while the track is hidden; the count and the bar are
        // updated regardless.
        if (Node.ActiveInHierarchy)
        {
            ScrollRectAniamtion(0f);
        }
        OnClickBtn?.Invoke();
    }
}
