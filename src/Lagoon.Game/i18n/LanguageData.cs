namespace Lagoon.Game.I18n;

// One pack entry: the key and its text.
public sealed class LanguageData
{
    public string Type = "";
    public string Language = "";
}
