namespace Lagoon.Engine.UI;

public enum HorizontalWrapMode
{
    /// <summary>Break lines at the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines run past the edge; only explicit line breaks break.</summary>
    Overflow,
}
