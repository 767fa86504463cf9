/*
 * Keeps preferences in one dictionary that reads and writes use directly, so uncommitted writes
 * are visible at once. While a batch is open, each change first passes the old entry to the undo
 * log. Committing clears that log, and discarding plays it back into the dictionary.
 */
namespace Lagoon.Engine.Storage;

/// <summary>
/// The in-memory store for tests and headless runs. A value keeps the type it was written with.
/// Frames batch their writes as the desktop's store does, so a frame that fails drops its writes.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore, IFrameBatchedStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly BatchUndoLog<object> undo = new();
    private bool inBatch;

    public int FlushCount { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>
    /// The stored type must match: after SetFloat("a", 1f), GetInt("a", 5) returns 5, although
    /// HasKey is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// Null becomes an empty string, because a stored null would fail the type test in GetString
    /// and read as the default.
    /// </summary>
    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        Remember(key);
        values.Remove(key);
    }

    public void DeleteAll()
    {
        if (inBatch)
        {
            undo.RememberAll(values);
        }
        values.Clear();
    }

    public void Flush()
    {
        FlushCount++;
        // The batch stays open, so a later discard goes back only to the values held at this
        // flush.
        undo.Forget();
    }

    public void BeginBatch() => inBatch = true;

    public void CommitBatch()
    {
        inBatch = false;
        undo.Forget();
    }

    public void DiscardBatch()
    {
        inBatch = false;
        // Outside a batch the log is empty, so this changes nothing.
        undo.Restore(values);
    }

    private void Set(string key, object value)
    {
        // Must run before the assignment, or the log would record the new value as the old one.
        Remember(key);
        values[key] = value;
    }

    private void Remember(string key)
    {
        if (inBatch)
        {
            undo.Remember(key, values);
        }
    }
}
