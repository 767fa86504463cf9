/*
 * Moves whole saves between the live database and other files. An export is built under a
 * temporary name, checked, and only then renamed to its target. Replace checks and validates the
 * other file first, then backs up the live database and overwrites it through the writer's own
 * connection. With a writer present, both do their database work inside SaveWriter.Between, so no
 * batch commits halfway through. Only batches already submitted can take part, so the caller hands
 * over its pending changes before calling.
 */
using Lagoon.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>Copies of the save going out (export) and whole saves coming in (restore of a backup, import of a file).</summary>
internal sealed class SaveTransfers
{
    public const string ExportsName = "exports";
    public const string ImportsName = "imports";

    private readonly SaveBackups backups;
    private readonly string savePath;
    private readonly string folder;
    private readonly Func<DateTime> now;

    public SaveTransfers(SaveBackups backups, string savePath, string folder, Func<DateTime> now)
    {
        this.backups = backups;
        this.savePath = savePath;
        this.folder = folder;
        this.now = now;
    }

    public string ImportFolder => Path.Combine(folder, ImportsName);

    /// <summary>
    /// The stamp goes down to the second, so two calls within one second give the same path and the
    /// later export replaces the earlier. The invariant culture keeps the calendar and digits the
    /// same on every machine.
    /// </summary>
    public string NewExportPath()
    {
        var exports = Path.Combine(folder, ExportsName);
        Directory.CreateDirectory(exports);
        return Path.Combine(exports, "lagoon-save-" + now().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".db");
    }

    /// <summary>The most recently changed file in the import folder (made when missing, so the player can find it).</summary>
    public string? NewestImport()
    {
        try
        {
            Directory.CreateDirectory(ImportFolder);
            // Names starting with a dot are skipped. An empty folder gives null, the same answer
            // as a folder that can't be read.
            return new DirectoryInfo(ImportFolder).EnumerateFiles()
                .Where(f => !f.Name.StartsWith('.'))
                .OrderByDescending(f => f.LastWriteTimeUtc)
                .FirstOrDefault()?.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public IReadOnlyList<SaveBackup> GoodBackups()
    {
        var good = new List<SaveBackup>();
        foreach (var (path, taken) in backups.Newest())
        {
            // A backup for which ReadChecked gives null is left out; the rest keep the order of
            // Newest.
            if (SaveBackups.ReadChecked(path) is { } values)
            {
                good.Add(new SaveBackup(path, taken, ToStore(values)));
            }
        }
        return good;
    }

    /// <summary>A consistent copy through SQLite's online backup, after every frame handed over so far.</summary>
    public SaveTransfer Export(SaveWriter? writer, string file)
    {
        var full = Path.GetFullPath(file);
        if (Directory.Exists(full))
        {
            return new SaveTransfer(false, $"The save was not exported: {file} is a folder.");
        }
        // Building beside the target keeps the final move within one folder, and an earlier export
        // of that name stays whole until the new copy has passed its check.
        var building = full + ".tmp";
        try
        {
            // Without a writer there is no open connection to borrow, so the save file is opened
            // read-only for the copy.
            var entries = writer is not null
                ? writer.Between(connection => CopyTo(connection, building))
                : CopyFromFile(building);
            File.Move(building, full, overwrite: true);
            return new SaveTransfer(true, $"The save was exported to {full} ({entries} entries).", entries, File: full);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            File.Delete(building);
            return new SaveTransfer(false, $"The save was not exported to {file}: {e.Message}");
        }
    }

    /// <summary>
    /// Checks <paramref name="file"/> as a save first; only then backs up the current save and puts the
    /// other in its place, in the writer's turn. The entries now in the file come back for the cache.
    /// </summary>
    public (SaveTransfer Result, Dictionary<string, StoredValue>? Values) Replace(SaveWriter? writer, string file, string why,
        Func<IPreferenceStore, string?> validate)
    {
        if (writer is null)
        {
            return (new SaveTransfer(false, "Nothing was changed: the save cannot be written now."), null);
        }
        if (!File.Exists(file))
        {
            return (new SaveTransfer(false, $"Nothing was changed: there is no file {file}."), null);
        }
        var incoming = SaveBackups.ReadChecked(Path.GetFullPath(file));
        if (incoming is null)
        {
            return (new SaveTransfer(false, $"Nothing was changed: {file} is not a Lagoon save, or it is damaged or from a newer version.", File: file), null);
        }
        var contents = ToStore(incoming);
        // The validator sees an in-memory copy, so nothing it does reaches the live save; null
        // from it means the contents are accepted.
        if (validate(contents) is { } problem)
        {
            return (new SaveTransfer(false, $"Nothing was changed: {file} is not a Lagoon save that can be loaded ({problem}).", incoming.Count, contents, file), null);
        }
        try
        {
            var (values, kept) = writer.Between(connection =>
            {
                // Throwing here leaves the lambda before the overwrite, so a save that could not
                // be backed up is never replaced.
                var kept = backups.Before(connection, why)
                    ?? throw new IOException("the current save could not be backed up first");
                // The URI form is needed to pass immutable=1, which makes SQLite read the file
                // without locks.
                using (var source = SaveSchema.Connect(new Uri(Path.GetFullPath(file)).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly))
                {
                    source.BackupDatabase(connection);
                }
                // The backup call replaced the whole database, including its journal mode and
                // user_version. The settings are therefore applied again, and an older layout is
                // migrated before the entries are read for the cache.
                SaveSchema.ApplyDurability(connection);
                SaveSchema.Migrate(connection);
                return (SaveFileReader.ReadAll(connection), kept);
            });
            var before = kept.Length > 0 ? $"; the save before it was kept as {kept}" : "";
            return (new SaveTransfer(true, $"Loaded {values.Count} entries from {file}{before}.", values.Count, contents, file), values);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return (new SaveTransfer(false, $"Nothing was changed: {e.Message}.", File: file), null);
        }
    }

    /// <summary>
    /// Returns the entry count read from the finished copy, not from the source. The target
    /// connection is unpooled and closes on return, so Export can then move the file.
    /// </summary>
    private static int CopyTo(SqliteConnection source, string building)
    {
        File.Delete(building);
        using var target = SaveSchema.Connect(building, SqliteOpenMode.ReadWriteCreate);
        source.BackupDatabase(target);
        // SQLite answers a single "ok" for a sound database and descriptions of problems
        // otherwise, so looking at the first value is enough.
        if (SaveSchema.Scalar(target, "PRAGMA integrity_check") is not "ok")
        {
            throw new InvalidDataException("the copy failed its check");
        }
        return SaveFileReader.ReadAll(target).Count;
    }

    /// <summary>
    /// Read-only mode does not create a missing save: opening fails with a SqliteException, which
    /// Export turns into a failed result.
    /// </summary>
    private int CopyFromFile(string building)
    {
        using var source = SaveSchema.Connect(savePath, SqliteOpenMode.ReadOnly);
        return CopyTo(source, building);
    }

    public static IPreferenceStore ToStore(Dictionary<string, StoredValue> values)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in values)
        {
            switch (value.Kind)
            {
                case ValueKind.Int:
                    store.SetInt(key, value.Int);
                    break;
                case ValueKind.Float:
                    store.SetFloat(key, value.Float);
                    break;
                // Every kind other than Int and Float lands here and is taken to have Text, so a
                // new numeric kind needs its own case.
                default:
                    store.SetString(key, value.Text!);
                    break;
            }
        }
        return store;
    }
}
