/*
 * Empty base class that ButtonStyleColor extends; it adds no members or behaviour.
 */
namespace Lagoon.Game.Core;

public class ButtonStyle
{
}
