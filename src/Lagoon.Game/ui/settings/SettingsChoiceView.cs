using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A choice row's option buttons, as <see cref="SettingsChoiceRow.Build"/> made them: the chosen one is
/// green with a check; with <c>offered</c>, only the options it accepts show, spread over the line again
/// at each refresh.
/// </summary>
public sealed class SettingsChoiceView(IReadOnlyList<SettingsChoiceView.Option> options, Func<string> current, Action<string> choose, Func<string, bool>? offered)
    : SettingsRowView
{
    private const float Gap = 20f;
    private const float Span = SettingsRows.Width - 40f;

    /// <summary>One option's button, its face, its label and its check mark.</summary>
    public sealed record Option(string Name, Button Button, Image Face, Text Label, Image Check);

    public IReadOnlyList<Option> Options => options;

    public override void Bind(SettingsPanel panel)
    {
        foreach (var option in options)
        {
            var name = option.Name;
            option.Button.OnClick.AddListener(() =>
            {
                if (name != current())
                {
                    choose(name);
                }
                panel.Refresh();
            });
        }
    }

    public override void Refresh()
    {
        if (offered is not null)
        {
            Spread();
        }
        var chosen = current();
        foreach (var option in options)
        {
            var on = option.Name == chosen;
            // The chosen option is no button: tapping it again would change nothing.
            ChoiceLook.Show(option.Button, option.Face, option.Label, on, "btn_green");
            option.Check.Node.SetActive(on);
        }
    }

    /// <summary>The shown options share the line evenly.</summary>
    public void Spread()
    {
        var shown = 0;
        foreach (var option in options)
        {
            var on = offered?.Invoke(option.Name) ?? true;
            option.Button.Node.SetActive(on);
            shown += on ? 1 : 0;
        }
        var width = (Span - Gap * (shown - 1)) / Math.Max(1, shown);
        var i = 0;
        foreach (var option in options)
        {
            if (!option.Button.Node.ActiveSelf)
            {
                continue;
            }
            var rt = option.Face.RectTransform;
            rt.SizeDelta = rt.SizeDelta with { X = width };
            rt.AnchoredPosition = rt.AnchoredPosition with { X = -Span / 2f + width / 2f + i * (width + Gap) };
            var label = option.Label.RectTransform;
            label.SizeDelta = label.SizeDelta with { X = width - 24f };
            var check = option.Check.RectTransform;
            check.AnchoredPosition = check.AnchoredPosition with { X = width / 2f - 12f };
            i++;
        }
    }
}
