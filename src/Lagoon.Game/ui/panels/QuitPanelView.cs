using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The quit question's parts, as its template built them.</summary>
public sealed record QuitPanelView(Text Title, Text Content, Button Yes, Text YesLabel, Button No, Text NoLabel);
