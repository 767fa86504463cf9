using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The quit question's parts, as its template built them.</summary>
public sealed class QuitPanelView
{
    public required Text Title { get; init; }

    public required Text Content { get; init; }

    public required Button Yes { get; init; }

    public required Text YesLabel { get; init; }

    public required Button No { get; init; }

    public required Text NoLabel { get; init; }
}
