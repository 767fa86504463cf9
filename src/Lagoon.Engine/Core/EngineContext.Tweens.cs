using Lagoon.Engine.Tweening;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>This host's tweens, ticked after Update and coroutines.</summary>
    public TweenManager Tweens => Service(static c => new TweenManager(c));
}
