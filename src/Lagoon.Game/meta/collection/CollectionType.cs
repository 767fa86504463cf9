/*
 * Selects a collection chapter; None has no entries in ChapterEntries.
 */
namespace Lagoon.Game.Meta;

public enum CollectionType
{
    None = -1,
    Item = 0,
    Fish = 1,
}
