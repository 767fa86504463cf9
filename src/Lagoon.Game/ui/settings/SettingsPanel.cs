using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// The settings popup: music, sound and vibration switches saved as "Bgm", "Audio" and
/// "Haptics" (1 on, 0 off), and the language choice.
/// </summary>
public sealed partial class SettingsPanel : PanelBase
{
    /// <summary>Switch rows: node name under "Plane", saved key, caption key.</summary>
    public static readonly (string Row, string Key, string Caption)[] Switches =
    [
        ("Music", G.BGM, "SettingsUI_Music"),
        ("Sound", G.AUDIO, "SettingsUI_Sound"),
        ("Haptics", G.HAPTICS, "SettingsUI_Haptics"),
    ];

    public override void Init()
    {
        foreach (var (row, key, _) in Switches)
        {
            Node.Find($"Plane/{row}/Switch")?.GetComponent<Button>()?.OnClick.AddListener(() => Flip(key));
        }
        Node.Find("Plane/BtnClose")?.GetComponent<Button>()?.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.SettingsUI));
        foreach (var language in LanguageManager.Instance.allLanguageCorresponding.languageCorrespondings)
        {
            if (Enum.TryParse<SystemLanguage>(language.Language, out var type))
            {
                Node.Find("Plane/Languages/" + language.Language)?.GetComponent<Button>()?.OnClick.AddListener(() => ChooseLanguage(type));
            }
        }
        isInit = true;
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        Refresh();
    }

    public override string GetName() => UIName.SettingsUI;

    public static bool IsOn(string key) => PrefsDictionary.GetInt(key, 1) == 1;

    private void Flip(string key)
    {
        PrefsDictionary.SetInt(key, IsOn(key) ? 0 : 1);
        if (key == G.BGM && AudioManager.instance is { } audio)
        {
            // Music reads its switch when it starts: start or pause it now.
            audio.PlayBgm();
        }
        Refresh();
    }

    private void ChooseLanguage(SystemLanguage type)
    {
        LanguageManager.Instance.ChangeText(type);
        Refresh();
    }
}
