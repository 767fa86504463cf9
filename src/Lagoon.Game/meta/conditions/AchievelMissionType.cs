namespace Lagoon.Game.Meta;

/// <summary>The kind of a milestone track: its analytics event and its double-reward placement.</summary>
public enum AchievelMissionType
{
    None = 0,
    Collection_Item = 1,
    Municipal = 2,
    Task = 3,
    Collection_Customer = 4,
    NormalTask = 5,
    Collection_Fish = 6,
}
