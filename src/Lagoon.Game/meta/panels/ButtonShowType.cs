/*
 * Picks how TableButton.Select restyles a tab; none leaves its look alone.
 */
namespace Lagoon.Game.Meta;

public enum ButtonShowType
{
    none = 0,
    type1 = 1,
    type2 = 2,
}
