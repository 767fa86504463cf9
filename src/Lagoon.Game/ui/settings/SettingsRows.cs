using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>The rows of the settings popup, top to bottom. Rows hold no state: what they show is saved.</summary>
public static class SettingsRows
{
    public const float Width = 500f;

    public const float Gap = 12f;

    public static readonly SettingsSwitchRow Music = new("Music", G.BGM, "SettingsUI_Music", changed: static () =>
    {
        // Music reads its switch when it starts: start or pause it now.
        AudioManager.instance?.PlayBgm();
    });

    public static readonly SettingsSwitchRow Sound = new("Sound", G.AUDIO, "SettingsUI_Sound");

    public static readonly SettingsSwitchRow Haptics = new("Haptics", G.HAPTICS, "SettingsUI_Haptics");

    public static readonly SettingsSwitchRow MuteInBackground = new("MuteInBackground", G.MUTE_ON_FOCUS_LOSS, "SettingsUI_MuteInBackground", defaultOn: false);

    public static readonly SettingsSwitchRow ReduceMotion = new("ReduceMotion", ReducedMotion.Key, "SettingsUI_ReduceMotion", defaultOn: false);

    public static readonly SettingsChoiceRow Language = new("Languages", "SettingsUI_Language_Text", Languages, static () => LanguageManager.Instance.NowLanguageType.ToString(), static name =>
    {
        if (Enum.TryParse<SystemLanguage>(name, out var type))
        {
            LanguageManager.Instance.ChangeText(type);
        }
    });

    /// <summary>How big amounts read; the myriads only in a language that writes them.</summary>
    public static readonly SettingsChoiceRow Notation = new("Notation", "SettingsUI_Notation", static () =>
        [
            new(nameof(NumberNotation.Letters), null, "1.23K"),
            new(nameof(NumberNotation.Scientific), null, "1.23e3"),
            new(nameof(NumberNotation.Engineering), null, "12.3e3"),
            new(nameof(NumberNotation.Myriad), null, "1.23万"),
        ],
        static () => Notations.Shown.ToString(),
        static name => Notations.Set(Enum.Parse<NumberNotation>(name)),
        static name => NumberNotations.Offered(Notations.MyriadLanguage).Any(n => n.ToString() == name));

    /// <summary>How big text and panels draw; every loaded panel is fitted again at once.</summary>
    public static readonly SettingsChoiceRow Scale = new("InterfaceScale", "SettingsUI_Scale", static () =>
            InterfaceScale.Percents.Select(static p => new SettingsChoice(p.ToString(System.Globalization.CultureInfo.InvariantCulture), null, p + " %")).ToList(),
        static () => InterfaceScale.Percent.ToString(System.Globalization.CultureInfo.InvariantCulture),
        static name =>
        {
            PrefsDictionary.SetInt(InterfaceScale.Key, int.Parse(name, System.Globalization.CultureInfo.InvariantCulture));
            UIManager.Instance.FitAllPanels();
        });

    public static readonly SettingsButtonRow Statistics = new("Statistics", "SettingsUI_Statistics", "SettingsUI_Open", static () => UIManager.Instance.ShowPopUI(UIName.StatisticsPanel));

    public static readonly SettingsRow[] All = [Music, Sound, Haptics, MuteInBackground, ReduceMotion, Language, Notation, Scale, Statistics, SaveTransferRows.Export, SaveTransferRows.Import];

    public static readonly SettingsSwitchRow[] Switches = [Music, Sound, Haptics, MuteInBackground, ReduceMotion];

    private static NumberNotations Notations => NumberNotations.Of(Lagoon.Engine.Core.EngineContext.Current);

    // Each language names itself in its own script, whatever language is in use.
    private static IReadOnlyList<SettingsChoice> Languages() =>
        LanguageManager.Instance.allLanguageCorresponding.languageCorrespondings
            .Select(static l => new SettingsChoice(l.Language, null, l.LanguageName))
            .ToList();
}
