using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A caption over a line of option buttons, one of which is chosen (green, with a check). The
/// options are read when the popup is built; each is a node name and either a language key for
/// its label or, when <see cref="SettingsChoice.Key"/> is null, a fixed label. With
/// <paramref name="offered"/>, only the options it accepts show (say, those of the language in
/// use), spread over the line again at each refresh.
/// </summary>
public sealed class SettingsChoiceRow(string name, string caption, Func<IReadOnlyList<SettingsChoice>> options, Func<string> current, Action<string> choose, Func<string, bool>? offered = null)
    : SettingsRow(name, 160f)
{
    public string Caption { get; } = caption;

    public override SettingsRowView Build(Node row)
    {
        SettingsRowKit.Strip(row);
        SettingsRowKit.Caption(row, Caption, 0f, 42f, SettingsRows.Width - 40f).Alignment = TextAnchor.MiddleCenter;
        var list = UIRoot.Centered(row, "Options", 0f, -32f, SettingsRows.Width - 40f, 80f).Node;
        var parts = new List<SettingsChoiceView.Option>();
        foreach (var option in options())
        {
            var button = UIRoot.TextButton(list, option.Name, "gray", 0f, 0f, 100f, 76f);
            // The chosen option stops being a button but is no switched-off one: its green face and
            // check show at full strength, not under the faded tint of a disabled button.
            button.Colors = button.Colors with { Disabled = button.Colors.Normal };
            var label = UIRoot.Caption(button);
            label.FontSize = 28;
            label.BestFit = true;
            label.MaxSize = 28;
            label.MinSize = 16;
            if (option.Key is { } key)
            {
                SettingsRowKit.Localised(label, key);
            }
            else
            {
                label.Value = option.Label;
            }
            var check = UIRoot.Centered(button.Node, "Check", 0f, 28f, 30f, 30f).Node.AddComponent<Image>();
            check.Sprite = "circle";
            check.Color = Color.FromHex("#FFE36E");
            check.RaycastTarget = false;
            parts.Add(new SettingsChoiceView.Option(option.Name, button, button.Node.GetComponent<Image>()!, label, check));
        }
        var view = new SettingsChoiceView(parts, current, choose, offered);
        view.Spread();
        return view;
    }
}
