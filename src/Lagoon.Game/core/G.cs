using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

public static partial class G
{
    /// <summary>The current host's balance store, created on first use.</summary>
    public static DataCenter dc => DataCenter.Of(EngineContext.Current);
}
