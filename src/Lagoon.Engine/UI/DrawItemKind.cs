/*
 * Tells whether a draw item is an image or text.
 */
namespace Lagoon.Engine.UI;

public enum DrawItemKind
{
    Image,
    Text,
}
