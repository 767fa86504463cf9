namespace Lagoon.Game.I18n;

// The font a language is drawn with.
public sealed class LanguagInformation
{
    public string LanguageName = "";
    public string des = "";
    public string fontName = "";
}
