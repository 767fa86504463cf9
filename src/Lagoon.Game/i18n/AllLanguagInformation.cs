/*
 * Maps each language's system name to its font name. Init rebuilds dicFonts from the loaded list,
 * so it must run after loading and before GetFontName, as LanguageManager.ReadSetup does.
 */
namespace Lagoon.Game.I18n;

// "GameData/Language_Setting": fonts per language and the reference language.
public sealed class AllLanguagInformation
{
    public List<LanguagInformation> languageInformation = new();
    public LanguageVersion languageVersion = new();

    [System.Text.Json.Serialization.JsonIgnore]
    public Dictionary<string, string> dicFonts = new(StringComparer.Ordinal);

    public void Init()
    {
        dicFonts.Clear();
        foreach (var info in languageInformation)
        {
            // A language listed twice keeps its later font.
            dicFonts[info.LanguageName] = info.fontName;
        }
    }

    public string GetFontName(string languageName) => dicFonts.GetValueOrDefault(languageName, "");
}
