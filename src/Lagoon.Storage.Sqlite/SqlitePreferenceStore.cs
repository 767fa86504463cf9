using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// The desktop's save: one SQLite file (WAL, full sync) of typed entries behind a write-through
/// cache. Writes made inside a batch (one frame) commit together at its end; writes outside a
/// batch commit at once. Trouble with the file never throws: it becomes a <see cref="SaveReport"/>.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IFrameBatchedStore, IDisposable
{
    private readonly Dictionary<string, StoredValue> cache;
    private readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    private readonly List<SaveReport> reports = new();
    private readonly BatchUndoLog<StoredValue> undo = new();
    private readonly Action<string> log;
    private PreferenceStatements? statements;
    private bool clearAll;
    private bool inBatch;

    public SqlitePreferenceStore(SqliteStoreOptions options)
    {
        SavePath = options.SavePath;
        log = options.Log ?? DefaultLog;
        var opened = new SaveFileOpener(options, Report).Open();
        cache = opened.Values;
        statements = opened.Connection is null ? null : new PreferenceStatements(opened.Connection);
    }

    /// <summary>Opens (or creates) the save in <paramref name="folder"/>.</summary>
    public static SqlitePreferenceStore Open(string folder) => new(new SqliteStoreOptions { Folder = folder });

    public string SavePath { get; }

    /// <summary>False when writes no longer reach the file (read-only, or it could not be opened).</summary>
    public bool IsWritable => statements is not null;

    /// <summary>Every report so far, the ones from opening the file first.</summary>
    public IReadOnlyList<SaveReport> Reports => reports;

    /// <summary>Raised for each report made after the store was opened.</summary>
    public event Action<SaveReport>? Reported;

    public int GetInt(string key, int defaultValue = 0) =>
        cache.TryGetValue(key, out var v) && v.Kind == ValueKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        cache.TryGetValue(key, out var v) && v.Kind == ValueKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        cache.TryGetValue(key, out var v) && v.Kind == ValueKind.String ? v.Text! : defaultValue;

    public bool HasKey(string key) => cache.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value ?? string.Empty));

    public void DeleteKey(string key)
    {
        RememberForBatch(key);
        if (cache.Remove(key))
        {
            Changed(key);
        }
    }

    public void DeleteAll()
    {
        if (inBatch)
        {
            undo.RememberAll(cache);
        }
        cache.Clear();
        dirty.Clear();
        clearAll = true;
        if (!inBatch)
        {
            CommitPending();
        }
    }

    public void Flush() => CommitPending();

    public void BeginBatch() => inBatch = true;

    public void CommitBatch()
    {
        inBatch = false;
        CommitPending();
    }

    /// <summary>
    /// Puts back what the open batch changed. The restored keys stay pending, so they are written
    /// as they were; after a dropped delete-all that rewrites every entry the batch began with.
    /// </summary>
    public void DiscardBatch()
    {
        inBatch = false;
        foreach (var key in undo.Restore(cache))
        {
            if (statements is not null)
            {
                dirty.Add(key);
            }
        }
    }

    public void Dispose()
    {
        CommitPending();
        statements?.Dispose();
        statements = null;
    }

    private void Set(string key, StoredValue value)
    {
        RememberForBatch(key);
        cache[key] = value;
        Changed(key);
    }

    private void Changed(string key)
    {
        if (statements is null)
        {
            return;
        }
        dirty.Add(key);
        if (!inBatch)
        {
            CommitPending();
        }
    }

    private void RememberForBatch(string key)
    {
        if (inBatch)
        {
            undo.Remember(key, cache);
        }
    }

    private void Report(SaveReport report)
    {
        reports.Add(report);
        log(report.Message);
        Reported?.Invoke(report);
    }

    private static void DefaultLog(string message)
    {
        if (EngineContext.HasCurrent)
        {
            Log.Error(message);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }
}
