using Lagoon.Engine.UI;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>The screen the host shows, in pixels.</summary>
    public Screen Screen => Service(static _ => new Screen());

    /// <summary>Canvases, their draw list and hit testing.</summary>
    public CanvasSystem UI => Service(static c => new CanvasSystem(c));
}
