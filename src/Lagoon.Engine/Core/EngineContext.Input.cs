using Lagoon.Engine.Input;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>This frame's pointer, touches, wheel, keys and typed text.</summary>
    public InputState Input => Service(static c => new InputState(c));
}
