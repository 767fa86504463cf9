using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Base of the vehicles: speed and the one-shot arrival action.</summary>
public abstract class CarBase : Behaviour
{
    public float speed = 1f;
    public Action? action;
    public Action? nowAction;

    /// <summary>The values every vehicle of the current host shares.</summary>
    public static CarBaseState State => CarBaseState.Current;

    public virtual void ActionClean() => action = null;
}
