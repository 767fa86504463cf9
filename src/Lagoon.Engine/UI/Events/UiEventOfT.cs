/*
 * Keeps typed callbacks in a list and passes one value to them in turn.
 */
namespace Lagoon.Engine.UI;

/// <summary>A list of listeners taking a value, called in the order added.</summary>
public sealed class UiEvent<T> : Lagoon.Engine.Core.IFreshOnClone
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        // Fixed up front so listeners added during the call wait; the second check ends the loop
        // if removals shrink the list.
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            listeners[i](value);
        }
    }
}
