namespace Lagoon.Engine.Storage;

/// <summary>
/// What a store's entries held before the open batch first changed them, so that the batch can be
/// dropped: the first change of a key records its old value (or its absence), later ones nothing.
/// </summary>
public sealed class BatchUndoLog<TValue>
{
    private readonly Dictionary<string, (bool Had, TValue? Value)> before = new(StringComparer.Ordinal);

    public bool IsEmpty => before.Count == 0;

    /// <summary>Call before <paramref name="key"/> is written or deleted.</summary>
    public void Remember(string key, IReadOnlyDictionary<string, TValue> values)
    {
        if (before.ContainsKey(key))
        {
            return;
        }
        before[key] = values.TryGetValue(key, out var old) ? (true, old) : (false, default);
    }

    /// <summary>Call before every entry is deleted.</summary>
    public void RememberAll(IReadOnlyDictionary<string, TValue> values)
    {
        foreach (var (key, value) in values)
        {
            before.TryAdd(key, (true, value));
        }
    }

    /// <summary>Puts the remembered values back into <paramref name="values"/> and returns the keys it touched.</summary>
    public List<string> Restore(IDictionary<string, TValue> values)
    {
        var keys = new List<string>(before.Count);
        foreach (var (key, (had, value)) in before)
        {
            if (had)
            {
                values[key] = value!;
            }
            else
            {
                values.Remove(key);
            }
            keys.Add(key);
        }
        before.Clear();
        return keys;
    }

    /// <summary>The batch landed (or was given up): nothing left to undo.</summary>
    public void Forget() => before.Clear();
}
