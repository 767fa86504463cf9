/*
 * Owns the shared state of the localisation: the packs, fonts, saved-choice keys and reload list
 * that the other parts of the class work on. Awake builds the overlay and runs StartUp, after
 * which GetNewLanguage answers from the dictionaries in memory. Labels put their reload in
 * ReloadAction and are called again after a switch.
 */
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.I18n;

/// <summary>
/// Every visible text by key in the chosen language, falling back to the reference pack; picks the
/// language at start-up, switches fonts and reloads the live labels when the player changes it.
/// </summary>
public sealed partial class LanguageManager : SingleInstance<LanguageManager>
{
    /// <summary>
    /// Both a visible text and a marker: LanguageText compares its result with it to log an unknown
    /// key.
    /// </summary>
    public const string NotFound = "没有找到相应配置";
    public const string LanguageDataPath = "GameData/Language_data";
    public const string LanguageSettingPath = "GameData/Language_Setting";
    public const string LanguageKey = "Language";
    public const string SystemLanguageKey = "SystemLanguage";

    public SystemLanguage NowLanguageType;
    public NowLanguageData? LanguageData;
    public AllLanguageCorresponding allLanguageCorresponding = new();
    public AllLanguagInformation allLanguageInformation = new();
    /// <summary>
    /// Key to text for the current language.
    /// </summary>
    public Dictionary<string, string> LanguagePackDic = new(StringComparer.Ordinal);
    /// <summary>
    /// System name of a language to the path of its pack.
    /// </summary>
    public Dictionary<string, string> LanguageDic = new(StringComparer.Ordinal);
    /// <summary>
    /// Key to text of the reference pack, whichever language the settings name for it.
    /// </summary>
    public Dictionary<string, string> EnglishDic = new(StringComparer.Ordinal);
    public Dictionary<string, string> LogoDic = new(StringComparer.Ordinal);
    public Dictionary<string, string> nameDic = new(StringComparer.Ordinal);
    public List<Action> ReloadAction = new();
    public Image? LogoImage;
    public string? SpinSprite;
    public FontAsset? mainFont;
    public FontAsset? defaultFont;
    public NameConfig? nameConfig;
    /// <summary>
    /// True from ChangeText until DisplayChangeLanguage; blocks a second switch in between.
    /// </summary>
    public bool InChange;
    /// <summary>
    /// Raised by ChangeFont and cleared when the load completes, with or without a font; WaitChange
    /// polls it.
    /// </summary>
    public bool isLoadingFont;

    private Coroutine? waitChange;

    public static bool IsInstanceNull() => IsNull;

    /// <summary>The face a localised label is drawn with.</summary>
    public string? UIFontName => mainFont?.Name;

    protected override void Awake()
    {
        base.Awake();
        // A second manager stops here, so it neither reads the packs again nor builds another
        // overlay.
        if (!ReferenceEquals(Instance, this))
        {
            return;
        }
        Context.Scenes.DontDestroyOnLoad(Node);
        BuildOverlay();
        StartUp();
    }

    public string GetNewLanguage(string? type)
    {
        // The key "-1" asks for no text on purpose, unlike a null or empty key, which gives
        // NotFound.
        if (type == "-1")
        {
            return "";
        }
        if (string.IsNullOrEmpty(type))
        {
            return NotFound;
        }
        if (LanguagePackDic.TryGetValue(type, out var text) || EnglishDic.TryGetValue(type, out text))
        {
            return text;
        }
        return NotFound;
    }

    protected override void OnDestroy()
    {
        StopCoroutine(waitChange);
        base.OnDestroy();
    }
}
