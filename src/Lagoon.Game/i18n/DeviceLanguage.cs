/*
 * Turns a culture name into the SystemLanguage that LanguageManager.StartUp uses to pick the first
 * language. CultureName is the only state, and Language converts it anew on each read, so a name
 * set after start-up does not by itself change the game's language. Chinese is decided by script
 * or region; other languages go through a table keyed by ISO code, and whatever cannot be matched
 * ends as Unknown.
 */
using System.Globalization;
using Lagoon.Engine.Core;

namespace Lagoon.Game.I18n;

/// <summary>
/// The machine's interface language for one host. The desktop sets <see cref="CultureName"/> from
/// its current UI culture before the game starts; tests set it by hand.
/// </summary>
public sealed class DeviceLanguage
{
    /// <summary>
    /// Keyed by the language part alone, so "pt-BR" and "pt-PT" both give Portuguese. Several codes
    /// may share a value, as "nb", "nn" and "no" do. Chinese is absent because FromCulture settles
    /// it before the table is consulted.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> byIsoName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian, ["bs"] = SystemLanguage.SerboCroatian, ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>A culture name such as "en-GB" or "zh-CN"; empty or unknown gives <see cref="SystemLanguage.Unknown"/>.</summary>
    public string CultureName { get; set; } = "en-US";

    public static DeviceLanguage Of(EngineContext context) => context.Service(static _ => new DeviceLanguage());

    public SystemLanguage Language => FromCulture(CultureName);

    public static SystemLanguage FromCulture(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName))
        {
            return SystemLanguage.Unknown;
        }
        CultureInfo culture;
        try
        {
            // GetCultureInfo throws for a name it rejects; the catch turns that into Unknown so
            // that a bad name cannot stop the start-up.
            culture = CultureInfo.GetCultureInfo(cultureName);
        }
        catch (CultureNotFoundException)
        {
            return SystemLanguage.Unknown;
        }
        // One code covers both scripts, so the full name decides: "zh-TW" gives traditional,
        // "zh-CN" and plain "zh" give simplified, and "zh-Hans-HK" gives simplified because the
        // script outranks the region.
        if (culture.TwoLetterISOLanguageName == "zh")
        {
            return IsTraditional(culture.Name) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        }
        // A valid culture whose language is not in the table gives Unknown too.
        return byIsoName.GetValueOrDefault(culture.TwoLetterISOLanguageName, SystemLanguage.Unknown);
    }

    // Taiwan, Hong Kong and Macau write traditional characters unless the name says otherwise.
    private static bool IsTraditional(string name) =>
        name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
        || (!name.Contains("Hans", StringComparison.OrdinalIgnoreCase)
            && (name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase)));
}
