/*
 * Holds a list of authored milestones, empty until filled.
 */
namespace Lagoon.Game.Meta;

public sealed class ConditionConfig
{
    public List<ConditionData> conditions = [];
}
