namespace Lagoon.Game.Sdk;

/// <summary>One analytics line: when, which kind of event, its name and its fields in order.</summary>
public sealed record AnalyticsRecord(DateTime Time, string Kind, string Name, IReadOnlyList<KeyValuePair<string, object?>> Fields)
{
    public object? this[string key] => Fields.FirstOrDefault(f => f.Key == key).Value;
}
