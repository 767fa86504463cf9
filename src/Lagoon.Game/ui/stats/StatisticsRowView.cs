using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>One built line of the statistics page: its strip, label and figure.</summary>
public sealed record StatisticsRowView(Node Node, Image Strip, Text Label, Text Value);
