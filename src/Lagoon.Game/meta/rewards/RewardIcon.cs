using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Meta;

/// <summary>The icon template a marker shows for one reward type.</summary>
public sealed class RewardIcon
{
    public ResourcesType rewardType;
    public Node? iconObj;
}
