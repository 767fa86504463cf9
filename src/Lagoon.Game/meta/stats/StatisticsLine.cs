namespace Lagoon.Game.Meta;

/// <summary>One line of the statistics page: a node name, its label and its figure in the current language; a heading has no figure.</summary>
public sealed record StatisticsLine(string Name, string Label, string Value, bool Heading = false);
