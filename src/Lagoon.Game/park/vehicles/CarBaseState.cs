using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>What every vehicle of a host shares.</summary>
public sealed class CarBaseState
{
    /// <summary>Speed factor of every vehicle.</summary>
    public float globalSpeed = 1f;

    public static CarBaseState Current => EngineContext.Current.Service(static _ => new CarBaseState());
}
