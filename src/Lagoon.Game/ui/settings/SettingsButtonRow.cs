using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A caption and one button that does something (opens a page, runs an action).</summary>
public sealed class SettingsButtonRow(string name, string caption, string buttonKey, Action press, string style = "blue")
    : SettingsRow(name, 88f)
{
    public override void Build(Node row)
    {
        SettingsRowKit.Strip(row);
        SettingsRowKit.Caption(row, caption, -80f, 0f, 280f);
        var button = UIRoot.TextButton(row, "Button", style, 130f, 0f, 180f, 76f);
        var label = button.Node.Find("Text")!.GetComponent<Text>()!;
        label.FontSize = 28;
        SettingsRowKit.Localised(label, buttonKey);
    }

    public override void Bind(Node row, SettingsPanel panel) =>
        row.Find("Button")?.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            press();
            panel.Refresh();
        });

    public override void Refresh(Node row)
    {
    }
}
