using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Fishing;

/// <summary>
/// One tile of the result's catch list and its parts, set by the template on the hidden first tile;
/// each copy gets its own parts, since a copy's references are moved onto the copied nodes.
/// </summary>
public sealed class FishingResultItem : Behaviour
{
    public Image? fish;
    public Node? glow;
    public Node? rareMark;
    public Node? stars;
    public Text? count;
    public Node? newBadge;
    public Text? newText;
}
