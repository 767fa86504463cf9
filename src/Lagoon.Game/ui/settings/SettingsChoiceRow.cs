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
    private const float Gap = 20f;
    private const float Span = SettingsRows.Width - 40f;

    public string Caption { get; } = caption;

    public override void Build(Node row)
    {
        SettingsRowKit.Strip(row);
        SettingsRowKit.Caption(row, Caption, 0f, 42f, SettingsRows.Width - 40f).Alignment = TextAnchor.MiddleCenter;
        var list = UIRoot.Centered(row, "Options", 0f, -32f, Span, 80f).Node;
        var all = options();
        foreach (var option in all)
        {
            var button = UIRoot.TextButton(list, option.Name, "gray", 0f, 0f, 100f, 76f);
            var label = button.Node.Find("Text")!.GetComponent<Text>()!;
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
        }
        Spread(list);
    }

    // The shown options share the line evenly.
    private void Spread(Node list)
    {
        var shown = 0;
        foreach (var child in list.Children)
        {
            var on = offered?.Invoke(child.Name) ?? true;
            child.SetActive(on);
            shown += on ? 1 : 0;
        }
        var width = (Span - Gap * (shown - 1)) / Math.Max(1, shown);
        var i = 0;
        foreach (var child in list.Children)
        {
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rt)
            {
                continue;
            }
            rt.SizeDelta = rt.SizeDelta with { X = width };
            rt.AnchoredPosition = rt.AnchoredPosition with { X = -Span / 2f + width / 2f + i * (width + Gap) };
            if (child.Find("Text")?.GetComponent<RectTransform>() is { } text)
            {
                text.SizeDelta = text.SizeDelta with { X = width - 24f };
            }
            if (child.Find("Check")?.GetComponent<RectTransform>() is { } check)
            {
                check.AnchoredPosition = check.AnchoredPosition with { X = width / 2f - 12f };
            }
            i++;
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
        if (offered is not null)
        {
            Spread(list);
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
