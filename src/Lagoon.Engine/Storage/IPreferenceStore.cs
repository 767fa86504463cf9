namespace Lagoon.Engine.Storage;

/// <summary>
/// The persisted key-value preference store. Floats are single precision. Reads always see the
/// latest writes, including writes not yet committed.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes every write so far durable now.</summary>
    void Flush();
}

/// <summary>
/// A store that groups the writes of one frame into one transaction: the loop opens a batch at the
/// start of a frame and commits it at the end; writes outside a batch commit at once. A frame in
/// which game code threw discards its batch instead, so a flow cut short never lands half.
/// </summary>
public interface IFrameBatchedStore
{
    void BeginBatch();

    void CommitBatch();

    /// <summary>Drops every write of the open batch: reads see the values from before it again.</summary>
    void DiscardBatch();
}
