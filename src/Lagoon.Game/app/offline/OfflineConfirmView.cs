using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The "leave the earnings?" question over the offline offer, as its template built it.</summary>
public sealed record OfflineConfirmView(Node Root, Text Title, Text Content, Button Leave, Text LeaveLabel, Button Keep, Text KeepLabel);
