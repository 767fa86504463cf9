/*
 * Pairs one name with the id by which NameConfig finds it.
 */
namespace Lagoon.Game.I18n;

public sealed class NameData
{
    public int id;
    public string name = "";
}
