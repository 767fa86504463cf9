using Lagoon.Engine.World;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>Cameras, world renderables and particle emitters of this host.</summary>
    public WorldSystem World => Service(static c => new WorldSystem(c));
}
