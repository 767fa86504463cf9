/*
 * Lists the kinds of collection object, with Item as its single value.
 */
namespace Lagoon.Game.Meta;

public enum CollectionObjectType
{
    Item = 0,
}
