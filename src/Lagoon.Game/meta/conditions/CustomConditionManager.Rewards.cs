using Lagoon.Game.App;

namespace Lagoon.Game.Meta;

public sealed partial class CustomConditionManager
{
    public const string RewardChannel = "GetCollectionItem";

    /// <summary>Pays a milestone once, times <paramref name="multiple"/>, and marks it claimed in the same frame.</summary>
    public void GetReward(int id, int multiple)
    {
        var condition = GetCondtion(id);
        if (condition is null || condition.missionState == MissionState.HasGotRewards)
        {
            return;
        }
        var reward = condition.resourcesData;
        if (reward.eType != ResourcesType.Income)
        {
            var amount = reward.GetCurrency() * multiple;
            GameManager.Instance.GetReward(reward.eType, reward.value, RewardChannel, amount);
        }
        condition.GetReward();
    }
}
