using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A button row's button, as <see cref="SettingsButtonRow.Build"/> made it.</summary>
public sealed class SettingsButtonView(Button button, Action press) : SettingsRowView
{
    public override void Bind(SettingsPanel panel) =>
        button.OnClick.AddListener(() =>
        {
            press();
            panel.Refresh();
        });

    public override void Refresh()
    {
    }
}
