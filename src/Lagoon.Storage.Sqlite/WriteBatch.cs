namespace Lagoon.Storage.Sqlite;

/// <summary>The writes of one frame (or of several, once merged), applied in one transaction in the order made.</summary>
internal sealed class WriteBatch
{
    public readonly List<(string Key, StoredValue Value, bool Deleted)> Entries = new();

    /// <summary>Every entry is deleted before the entries are applied.</summary>
    public bool ClearAll;

    public bool IsEmpty => Entries.Count == 0 && !ClearAll;

    public void Set(string key, in StoredValue value) => Entries.Add((key, value, false));

    public void Delete(string key) => Entries.Add((key, default, true));

    /// <summary>Appends a later batch: applied together, both land whole or neither does.</summary>
    public void Append(WriteBatch later)
    {
        if (later.ClearAll)
        {
            Entries.Clear();
            ClearAll = true;
        }
        Entries.AddRange(later.Entries);
    }

    public void Reset()
    {
        Entries.Clear();
        ClearAll = false;
    }

    public void WriteTo(PreferenceStatements statements)
    {
        if (ClearAll)
        {
            statements.DeleteAll();
        }
        foreach (var (key, value, deleted) in Entries)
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
