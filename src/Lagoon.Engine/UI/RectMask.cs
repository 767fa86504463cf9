using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>Clips everything below its node to the node's rectangle (its screen bounds), for drawing and for hits.</summary>
public sealed class RectMask : Component
{
    public bool Enabled { get; set; } = true;
}
