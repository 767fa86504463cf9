using Lagoon.Engine.Animation;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>Cameras, world renderables and particle emitters of this host.</summary>
    public WorldSystem World => Service(static c => new WorldSystem(c));

    /// <summary>Every enabled animator of this host, advanced once per frame after LateUpdate.</summary>
    public AnimatorSystem Animators => Service(static c => new AnimatorSystem(c));
}
