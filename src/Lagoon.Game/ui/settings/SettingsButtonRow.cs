using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A caption and one button that does something (opens a page, runs an action).</summary>
public sealed class SettingsButtonRow(string name, string caption, string buttonKey, Action press, string style = "blue")
    : SettingsRow(name, 88f)
{
    public override SettingsRowView Build(Node row)
    {
        SettingsRowKit.Strip(row);
        SettingsRowKit.Caption(row, caption, -80f, 0f, 280f);
        var button = UIRoot.TextButton(row, "Button", style, 130f, 0f, 180f, 76f);
        var label = UIRoot.Caption(button);
        label.FontSize = 28;
        SettingsRowKit.Localised(label, buttonKey);
        return new SettingsButtonView(button, press);
    }
}
