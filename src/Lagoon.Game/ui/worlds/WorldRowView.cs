using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>One world's row of the world panel, as its template built it.</summary>
public sealed class WorldRowView
{
    public required Image Frame { get; init; }

    public required Image Back { get; init; }

    public required Image Badge { get; init; }

    public required Text Number { get; init; }

    public required Image Lock { get; init; }

    public required Text Name { get; init; }

    public required Text Theme { get; init; }

    public required Text Here { get; init; }

    public required Text Hint { get; init; }

    public required Button Go { get; init; }

    public required Text GoLabel { get; init; }
}
