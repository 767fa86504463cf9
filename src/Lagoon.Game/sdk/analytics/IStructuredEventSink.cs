namespace Lagoon.Game.Sdk;

/// <summary>Where structured events (a snake-case name and its parameters, in order) go.</summary>
public interface IStructuredEventSink
{
    void Emit(string eventName, IReadOnlyList<KeyValuePair<string, object?>> values);
}
