using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// A caption and an on/off switch saved under <see cref="Key"/> (1 on, 0 off, <see cref="DefaultOn"/>
/// when never set); <see cref="Changed"/> applies a flip at once where reading the saved value later is not enough.
/// </summary>
public sealed class SettingsSwitchRow(string name, string key, string caption, bool defaultOn = true, Action? changed = null)
    : SettingsRow(name, 88f)
{
    public const float KnobTravel = 34f;

    public string Key { get; } = key;

    public string Caption { get; } = caption;

    public bool DefaultOn { get; } = defaultOn;

    public Action? Changed { get; } = changed;

    public bool IsOn => PrefsDictionary.GetInt(Key, DefaultOn ? 1 : 0) == 1;

    public override SettingsRowView Build(Node row)
    {
        SettingsRowKit.Strip(row);
        SettingsRowKit.Caption(row, Caption, -80f, 0f, 280f);
        var track = UIRoot.Centered(row, "Switch", 150f, 0f, 140f, 66f).Node;
        var image = track.AddComponent<Image>();
        image.Sprite = "toggle_on";
        image.Type = ImageType.Sliced;
        var button = track.AddComponent<Button>();
        var knob = UIRoot.Centered(track, "Knob", KnobTravel, 0f, 60f, 60f).Node.AddComponent<Image>();
        knob.Sprite = "knob";
        knob.RaycastTarget = false;
        var state = UIRoot.Label(track, "State", -22f, 0f, 70f, 50f, 24, Color.White);
        state.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        SettingsRowKit.Localised(state, "SettingsUI_ON");
        return new SettingsSwitchView(this, button, image, knob.RectTransform, state);
    }
}
