namespace Lagoon.Engine.UI;

/// <summary>A list of listeners called in the order added; a listener added during a call waits for the next.</summary>
public sealed class UiEvent : Lagoon.Engine.Core.IFreshOnClone
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            listeners[i]();
        }
    }
}
