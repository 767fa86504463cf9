using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>One world's row of the world panel, as its template built it.</summary>
public sealed record WorldRowView(
    Image Frame, Image Back, Image Badge, Text Number, Image Lock,
    Text Name, Text Theme, Text Here, Text Hint, Button Go, Text GoLabel);
