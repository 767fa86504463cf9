/*
 * Names the side of a rectangle that SetSizeWithCurrentAnchors replaces, the other side keeping
 * its length.
 */
namespace Lagoon.Engine.UI;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
