namespace Lagoon.Storage.Sqlite;

/// <summary>
/// The writes of one frame (or of several, once merged), applied in one transaction: the last
/// write of each key wins, so merging frames while the disk is slow or failing never grows a batch
/// past the keys it touches.
/// </summary>
internal sealed class WriteBatch
{
    private readonly Dictionary<string, (StoredValue Value, bool Deleted)> entries = new(StringComparer.Ordinal);

    /// <summary>Every entry is deleted before the entries are applied.</summary>
    public bool ClearAll;

    public int Count => entries.Count;

    public void Set(string key, in StoredValue value) => entries[key] = (value, false);

    public void Delete(string key) => entries[key] = (default, true);

    /// <summary>Takes in a later batch: applied together, both land whole or neither does.</summary>
    public void Append(WriteBatch later)
    {
        if (later.ClearAll)
        {
            entries.Clear();
            ClearAll = true;
        }
        foreach (var (key, entry) in later.entries)
        {
            entries[key] = entry;
        }
    }

    public void Reset()
    {
        entries.Clear();
        ClearAll = false;
    }

    public void WriteTo(PreferenceStatements statements)
    {
        if (ClearAll)
        {
            statements.DeleteAll();
        }
        foreach (var (key, (value, deleted)) in entries)
        {
            if (deleted)
            {
                statements.Delete(key);
            }
            else
            {
                statements.Upsert(key, value);
            }
        }
    }
}
