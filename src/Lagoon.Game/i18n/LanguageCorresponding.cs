namespace Lagoon.Game.I18n;

// One language the game ships: its system name, its pack and its pictures.
public sealed class LanguageCorresponding
{
    public string Language = "";
    public string LanguageJson = "";
    public string LanguageLogo = "";
    public string LanguageName = "";
    public string LanguageSpin = "";
}
