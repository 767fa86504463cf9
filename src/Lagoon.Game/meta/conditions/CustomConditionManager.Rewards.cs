using Lagoon.Game.App;

namespace Lagoon.Game.Meta;

public sealed partial class CustomConditionManager
{
    public const string RewardChannel = "GetCollectionItem";

    /// <summary>
    /// Pays a milestone once, times <paramref name="multiple"/>, and marks it claimed in the same
    /// frame; only once the hub reports it credited, so a reward it could not pay stays claimable.
    /// </summary>
    public bool GetReward(int id, int multiple)
    {
        var condition = GetCondtion(id);
        if (condition is null || condition.missionState == MissionState.HasGotRewards)
        {
            return false;
        }
        var reward = condition.resourcesData;
        var amount = reward.GetCurrency() * multiple;
        if (!GameManager.Instance.GetReward(reward.eType, reward.value, RewardChannel, amount))
        {
            return false;
        }
        condition.GetReward();
        return true;
    }
}
