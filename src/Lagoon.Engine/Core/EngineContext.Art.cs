using Lagoon.Engine.Art;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>The host's named sprites, with the engine's standard widgets already defined.</summary>
    public SpriteLibrary Sprites => Service(static _ => new SpriteLibrary());
}
