using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Base of the vehicles: speed and the one-shot arrival action.</summary>
public abstract class CarBase : Behaviour
{
    public float speed = 1f;
    public Action? action;
    public Action? nowAction;

    /// <summary>Speed factor shared by every vehicle of the host.</summary>
#pragma warning disable IDE1006 // the authored name
    public static float globalSpeed
#pragma warning restore IDE1006
    {
        get => Shared.Of(EngineContext.Current).value;
        set => Shared.Of(EngineContext.Current).value = value;
    }

    public virtual void ActionClean() => action = null;

    private sealed class Shared
    {
        public float value = 1f;

        public static Shared Of(EngineContext context) => context.Service(static _ => new Shared());
    }
}
