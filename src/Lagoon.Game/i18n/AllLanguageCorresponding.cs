/*
 * Holds the list of shipped languages from which LanguageManager.ReadSetup builds its pack, logo
 * and name-table lookups.
 */
namespace Lagoon.Game.I18n;

// "GameData/Language_data".
public sealed class AllLanguageCorresponding
{
    public List<LanguageCorresponding> languageCorrespondings = new();
}
