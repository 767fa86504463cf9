/*
 * Redraws the settings popup from the saved switches and the language in use, not from what the
 * nodes show, so it can run on each show, flip or language choice. Missing nodes or components are
 * skipped.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>
    /// Distance to each side of the anchor, so the knob moves 68 in all.
    /// </summary>
    public const float KnobTravel = 34f;

    /// <summary>Redraws the switches and marks the language in use.</summary>
    public void Refresh()
    {
        foreach (var (row, key, _) in Switches)
        {
            if (Node.Find($"Plane/{row}/Switch") is { } button)
            {
                DrawSwitch(button, IsOn(key));
            }
        }
        // Language rows are matched by node name, which must equal this text exactly.
        var current = LanguageManager.Instance.NowLanguageType.ToString();
        if (Node.Find("Plane/Languages") is { } list)
        {
            foreach (var child in list.Children)
            {
                var chosen = child.Name == current;
                if (child.GetComponent<Image>() is { } image)
                {
                    image.Sprite = chosen ? "btn_green" : "btn_gray";
                }
                child.Find("Check")?.SetActive(chosen);
            }
        }
    }

    private static void DrawSwitch(Node button, bool on)
    {
        if (button.GetComponent<Image>() is { } track)
        {
            track.Sprite = on ? "toggle_on" : "toggle_off";
        }
        if (button.Find("Knob")?.GetComponent<RectTransform>() is { } knob)
        {
            knob.AnchoredPosition = knob.AnchoredPosition with { X = on ? KnobTravel : -KnobTravel };
        }
        if (button.Find("State") is { } state)
        {
            LanguageText.Attach(state, on ? "SettingsUI_ON" : "SettingsUI_OFF");
            if (state.GetComponent<RectTransform>() is { } rt)
            {
                // The caption sits opposite the knob: on puts the knob at 34 and the text at -22.
                // Y is kept.
                rt.AnchoredPosition = rt.AnchoredPosition with { X = on ? -22f : 22f };
            }
        }
    }
}
