using Lagoon.Engine.Core;

namespace Lagoon.Engine.Animation;

/// <summary>
/// Plays the named states of a <see cref="AnimatorController"/>. Animators advance once per frame
/// after LateUpdate, in scaled game time (unscaled with <see cref="UseUnscaledTime"/>) times
/// <see cref="Speed"/>: a state played or cross-faded to during a frame is shown at its start time
/// that frame and moves from the next. Each advance fires the events the state's time passed
/// (once per loop, however long the frame), then writes the clip's curves to the bound nodes; during
/// a cross-fade the outgoing and incoming values are blended, and properties a clip does not drive
/// return to the values they had when the animator first saw them.
/// </summary>
public sealed partial class Animator : Behaviour
{
    internal int systemIndex = -1;
    private Dictionary<string, float> parameters = new();

    public AnimatorController? Controller { get; set; }

    /// <summary>Multiplies the time every state advances by; 0 freezes the animator.</summary>
    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Raised with the event's name when the playing state passes one of its events.</summary>
    public event Action<string>? EventFired;

    public bool HasState(string name) => Controller?.Find(name) is not null;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name, float fallback = 0f) => parameters.TryGetValue(name, out var v) ? v : fallback;

    protected internal override void OnEnable() => Context.Animators.Register(this);

    protected internal override void OnDisable() => Context.Animators.Unregister(this);

    protected internal override void OnCloned(CloneMap map)
    {
        systemIndex = -1;
        parameters = new Dictionary<string, float>(parameters);
        EventFired = null;
        bindings = new List<Binding>();
        boundController = null;
    }

    private void RaiseEvent(string name)
    {
        EventFired?.Invoke(name);
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimationEventHandler handler && !components[i].IsDestroyed)
            {
                handler.OnAnimationEvent(name);
            }
        }
    }
}
