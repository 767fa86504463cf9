/*
 * Holds four edge widths as an immutable value, with an exact zero test and uniform scaling that
 * returns a copy.
 */
namespace Lagoon.Engine.UI;

/// <summary>Nine-slice borders (or margins) in canvas units.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public static readonly Borders Zero = default;

    public bool IsZero => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;

    public Borders Scale(float k) => new(Left * k, Bottom * k, Right * k, Top * k);
}
