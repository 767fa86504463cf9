using System.Collections.Concurrent;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// The desktop's save: one SQLite file (WAL, full sync) of typed entries behind a write-through
/// cache. Writes made inside a batch (one frame) are handed at its end to a writer thread that
/// commits them in one transaction; writes outside a batch are handed over at once. Trouble with the
/// file never throws: it becomes a <see cref="SaveReport"/>, told on the main thread.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IFrameBatchedStore, ISaveFile, IDisposable
{
    private readonly Dictionary<string, StoredValue> cache;
    private readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    private readonly List<SaveReport> reports = new();
    private readonly BatchUndoLog<StoredValue> undo = new();
    private readonly ConcurrentQueue<SaveReport> arrived = new();
    private readonly Action<string> log;
    private readonly SaveBackups backups;
    private readonly SaveTransfers transfers;
    private SaveWriter? writer;
    private bool clearAll;
    private bool inBatch;

    public SqlitePreferenceStore(SqliteStoreOptions options)
    {
        SavePath = options.SavePath;
        log = options.Log ?? DefaultLog;
        backups = new SaveBackups(options.Folder, options.Now);
        transfers = new SaveTransfers(backups, SavePath, options.Folder, options.Now);
        var opener = new SaveFileOpener(options, Tell);
        var opened = opener.Open();
        cache = opened.Values;
        if (opened.Connection is not null)
        {
            writer = new SaveWriter(new PreferenceStatements(opened.Connection), SavePath, arrived.Enqueue,
                options.Backups ? backups.AtStart : null, options.Backups ? backups.Daily : null);
        }
    }

    /// <summary>Opens (or creates) the save in <paramref name="folder"/>.</summary>
    public static SqlitePreferenceStore Open(string folder) => new(new SqliteStoreOptions { Folder = folder });

    public string SavePath { get; }

    /// <summary>The folder the backups are kept in.</summary>
    public string BackupFolder => backups.Folder;

    /// <summary>False when writes never reach the file (read-only, newer version, or it could not be opened).</summary>
    public bool IsWritable => writer is not null;

    /// <summary>Frames (and writes outside frames) made durable since the store was opened.</summary>
    public long DurableBatches => writer?.DurableBatches ?? 0;

    public IReadOnlyList<SaveReport> Reports
    {
        get
        {
            TellArrived();
            return reports;
        }
    }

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
        clearAll = writer is not null;
        if (!inBatch)
        {
            HandOver();
        }
    }

    /// <summary>Hands over what is pending and waits until it is durable (or until writing is failing).</summary>
    public void Flush()
    {
        HandOver();
        writer?.WaitForQueue();
        TellArrived();
    }

    public void BeginBatch()
    {
        inBatch = true;
        TellArrived();
    }

    public void CommitBatch()
    {
        inBatch = false;
        HandOver();
        TellArrived();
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
            if (writer is not null)
            {
                dirty.Add(key);
            }
        }
    }

    /// <summary>Writes everything still queued (quitting waits for it), then closes the file.</summary>
    public void Dispose()
    {
        HandOver();
        writer?.Dispose();
        writer = null;
        TellArrived();
    }

    /// <summary>The backups that pass their check, newest first, once the start's backup is in their number.</summary>
    public IReadOnlyList<SaveBackup> GoodBackups() =>
        writer is null ? transfers.GoodBackups() : writer.Between(_ => transfers.GoodBackups());

    public SaveTransfer Export(string file)
    {
        HandOver();
        return transfers.Export(writer, file);
    }

    public string ImportFolder => transfers.ImportFolder;

    public SaveTransfer ExportCopy()
    {
        try
        {
            return Export(transfers.NewExportPath());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveTransfer(false, $"The save was not exported: {e.Message}");
        }
    }

    public SaveTransfer ImportDropped(Func<IPreferenceStore, string?> validate) =>
        transfers.NewestImport() is { } file
            ? Import(file, validate)
            : new SaveTransfer(false, $"Nothing was changed: there is no save in {ImportFolder} to import.");

    public SaveTransfer Restore(SaveBackup backup) => Replace(backup.Path, "restore", static _ => null);

    public SaveTransfer Import(string file, Func<IPreferenceStore, string?> validate) => Replace(file, "import", validate);

    private SaveTransfer Replace(string file, string why, Func<IPreferenceStore, string?> validate)
    {
        HandOver();
        var (result, values) = transfers.Replace(writer, file, why, validate);
        if (values is not null)
        {
            // The file now holds the other save whole; what was pending went into the backup before it.
            cache.Clear();
            foreach (var (key, value) in values)
            {
                cache[key] = value;
            }
            dirty.Clear();
            clearAll = false;
        }
        TellArrived();
        return result;
    }

    private void Set(string key, StoredValue value)
    {
        RememberForBatch(key);
        cache[key] = value;
        Changed(key);
    }

    private void Changed(string key)
    {
        if (writer is null)
        {
            return;
        }
        dirty.Add(key);
        if (!inBatch)
        {
            HandOver();
        }
    }

    /// <summary>Everything changed since the last hand-over, as one batch: the writer lands all of it or none.</summary>
    private void HandOver()
    {
        // Whatever happens to the file, these writes are now the game's accepted state.
        undo.Forget();
        if (writer is null || (dirty.Count == 0 && !clearAll))
        {
            return;
        }
        var batch = writer.Rent();
        batch.ClearAll = clearAll;
        foreach (var key in dirty)
        {
            if (cache.TryGetValue(key, out var value))
            {
                batch.Set(key, value);
            }
            else
            {
                batch.Delete(key);
            }
        }
        dirty.Clear();
        clearAll = false;
        writer.Submit(batch);
    }

    private void RememberForBatch(string key)
    {
        if (inBatch)
        {
            undo.Remember(key, cache);
        }
    }

    private void Tell(SaveReport report)
    {
        reports.Add(report);
        log(report.Message);
    }

    // Reports from the writer thread wait here for the main thread.
    private void TellArrived()
    {
        while (arrived.TryDequeue(out var report))
        {
            Tell(report);
            Reported?.Invoke(report);
        }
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
