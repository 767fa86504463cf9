namespace Lagoon.Game.Meta;

// Names are read from the collection data: never rename.
public enum ConditionType
{
    None = 0,
    Collection_Flotsam = 1,
    Collection_Fish = 2,
}
