namespace Lagoon.Game.Ui;

/// <summary>The parts one settings row built in its strip, with what the row does with them.</summary>
public abstract class SettingsRowView
{
    /// <summary>Attaches the row's actions, once; each change ends with <see cref="SettingsPanel.Refresh"/>.</summary>
    public abstract void Bind(SettingsPanel panel);

    /// <summary>Shows the saved state (called on show and after any change in the popup).</summary>
    public abstract void Refresh();
}
