/*
 * Flips a saved on/off setting when tapped and redraws the switch from the saved value, holding no
 * state of its own.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>A switch row's track, knob and on/off word, as <see cref="SettingsSwitchRow.Build"/> made them.</summary>
public sealed class SettingsSwitchView(SettingsSwitchRow row, Button track, Image trackImage, RectTransform knob, Text state) : SettingsRowView
{
    public override void Bind(SettingsPanel panel) =>
        track.OnClick.AddListener(() =>
        {
            PrefsDictionary.SetInt(row.Key, row.IsOn ? 0 : 1);
            // Runs after the save, so a callback that reads the setting finds the new value.
            row.Changed?.Invoke();
            panel.Refresh();
        });

    public override void Refresh()
    {
        var on = row.IsOn;
        trackImage.Sprite = on ? "toggle_on" : "toggle_off";
        knob.AnchoredPosition = knob.AnchoredPosition with { X = on ? SettingsSwitchRow.KnobTravel : -SettingsSwitchRow.KnobTravel };
        LanguageText.Attach(state.Node, on ? "SettingsUI_ON" : "SettingsUI_OFF");
        // The word takes the half the knob leaves free: knob at 34 and word at -22 when on,
        // mirrored when off.
        state.RectTransform.AnchoredPosition = state.RectTransform.AnchoredPosition with { X = on ? -22f : 22f };
    }
}
