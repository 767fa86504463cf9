namespace Lagoon.Game.Meta;

/// <summary>The milestone ladders of the chapters, in ladder order; the customer ladder is unused.</summary>
public sealed class CollectionMission
{
    public List<ConditionData> missions_Item = [];
    public List<ConditionData> missions_Fish = [];
    public List<ConditionData> missions_Customer = [];
}
