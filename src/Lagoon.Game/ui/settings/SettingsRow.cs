using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// One row of the settings popup. The template stacks the rows of <see cref="SettingsRows.All"/>
/// top to bottom, each in a strip of <see cref="SettingsRows.Width"/> by <see cref="Height"/>
/// named <see cref="Name"/>; a new option is a new row there.
/// </summary>
public abstract class SettingsRow(string name, float height)
{
    public string Name { get; } = name;

    public float Height { get; } = height;

    /// <summary>Builds the row's pieces inside its strip and hands them over.</summary>
    public abstract SettingsRowView Build(Node row);
}
