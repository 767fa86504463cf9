using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// The parts of the world panel its template built, handed to the panel so it holds references,
/// not paths: a renamed node fails the build of the template, not a tap in play.
/// </summary>
public sealed class WorldPanelView
{
    public required Text Title { get; init; }

    public required Button Close { get; init; }

    /// <summary>World 1's row first.</summary>
    public required IReadOnlyList<WorldRowView> Rows { get; init; }
}
