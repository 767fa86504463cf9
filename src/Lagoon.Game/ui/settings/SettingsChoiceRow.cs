using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A caption over a line of option buttons, one of which is chosen (green, with a check). The
/// options are read when the popup is built; each is a node name and either a language key for
/// its label or, when <see cref="SettingsChoice.Key"/> is null, a fixed label.
/// </summary>
public sealed class SettingsChoiceRow(string name, string caption, Func<IReadOnlyList<SettingsChoice>> options, Func<string> current, Action<string> choose)
    : SettingsRow(name, 160f)
{
    private const float Gap = 20f;

    public string Caption { get; } = caption;

    public override void Build(Node row)
    {
        SettingsRowKit.Strip(row);
        SettingsRowKit.Caption(row, Caption, 0f, 42f, SettingsRows.Width - 40f).Alignment = TextAnchor.MiddleCenter;
        var list = UIRoot.Centered(row, "Options", 0f, -32f, SettingsRows.Width - 40f, 80f).Node;
        var all = options();
        var span = SettingsRows.Width - 40f;
        var width = (span - Gap * (all.Count - 1)) / Math.Max(1, all.Count);
        for (var i = 0; i < all.Count; i++)
        {
            var x = -span / 2f + width / 2f + i * (width + Gap);
            var button = UIRoot.TextButton(list, all[i].Name, "gray", x, 0f, width, 76f);
            var label = button.Node.Find("Text")!.GetComponent<Text>()!;
            label.FontSize = 28;
            if (all[i].Key is { } key)
            {
                SettingsRowKit.Localised(label, key);
            }
            else
            {
                label.Value = all[i].Label;
            }
            var check = UIRoot.Centered(button.Node, "Check", width / 2f - 12f, 28f, 30f, 30f).Node.AddComponent<Image>();
            check.Sprite = "circle";
            check.Color = Color.FromHex("#FFE36E");
            check.RaycastTarget = false;
        }
    }

    public override void Bind(Node row, SettingsPanel panel)
    {
        if (row.Find("Options") is not { } list)
        {
            return;
        }
        foreach (var child in list.Children)
        {
            var option = child.Name;
            child.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                if (option != current())
                {
                    choose(option);
                }
                panel.Refresh();
            });
        }
    }

    public override void Refresh(Node row)
    {
        if (row.Find("Options") is not { } list)
        {
            return;
        }
        var chosen = current();
        foreach (var child in list.Children)
        {
            var on = child.Name == chosen;
            if (child.GetComponent<Image>() is { } image)
            {
                image.Sprite = on ? "btn_green" : "btn_gray";
            }
            child.Find("Check")?.SetActive(on);
            // The chosen option is no button: tapping it again would change nothing.
            if (child.GetComponent<Button>() is { } button)
            {
                button.Interactable = !on;
            }
        }
    }
}
