namespace Lagoon.Engine.UI;

public enum SelectionTransition
{
    None,

    /// <summary>Tints the target graphic by state.</summary>
    ColorTint,
}
