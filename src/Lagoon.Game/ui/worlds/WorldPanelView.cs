using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// The parts of the world panel its template built, handed to the panel so it holds references,
/// not paths: a renamed node fails the build of the template, not a tap in play. Rows start at world 1.
/// </summary>
public sealed record WorldPanelView(Text Title, Button Close, IReadOnlyList<WorldRowView> Rows);
