using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// Opens the save file whatever state it is in: a damaged one is moved aside and replaced by a fresh
/// one, a read-only one is loaded but not written, and a folder that cannot be written leaves the
/// game playing from memory. Every such case becomes a report.
/// </summary>
internal sealed class SaveFileOpener
{
    private readonly SqliteStoreOptions options;
    private readonly Action<SaveReport> report;
    private readonly string path;

    public SaveFileOpener(SqliteStoreOptions options, Action<SaveReport> report)
    {
        this.options = options;
        this.report = report;
        path = options.SavePath;
    }

    public OpenedSave Open()
    {
        try
        {
            Directory.CreateDirectory(options.Folder);
            if (Directory.Exists(path))
            {
                return SetAsideAndStartFresh("a folder stands where the save file should be");
            }
            if (!File.Exists(path))
            {
                return OpenFresh();
            }
            if (IsReadOnly(path))
            {
                return OpenReadOnly();
            }
            if (new FileInfo(path).Length == 0)
            {
                return SetAsideAndStartFresh("the file is empty");
            }
            try
            {
                return OpenWritable();
            }
            catch (Exception e) when (IsDamage(e))
            {
                return SetAsideAndStartFresh(Describe(e));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            report(new SaveReport(SaveReportKind.WriteFailed,
                $"The game could not open or create its save file at {path} ({e.Message}). " +
                "You can play, but progress will not be saved.", path));
            return MemoryOnly();
        }
    }

    private OpenedSave OpenWritable()
    {
        var connection = SaveSchema.Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            // Read before changing any setting: a file that turns out not to be ours goes aside untouched.
            var values = SaveFileReader.ReadAll(connection);
            SaveSchema.ApplyDurability(connection);
            return new OpenedSave(connection, values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Builds the new file under another name and moves it into place, so a crash never leaves a file without its table.</summary>
    private OpenedSave OpenFresh()
    {
        var building = path + ".new";
        DeleteWithSidecars(building);
        DeleteSidecars(path);
        using (var connection = SaveSchema.Connect(building, SqliteOpenMode.ReadWriteCreate))
        {
            SaveSchema.ApplyDurability(connection);
            using var command = connection.CreateCommand();
            command.CommandText = SaveSchema.CreateTable;
            command.ExecuteNonQuery();
        }
        File.Move(building, path);
        return OpenWritable();
    }

    private OpenedSave OpenReadOnly()
    {
        var message = $"Your save file {path} is read-only, so the game can load it but cannot save new progress. " +
            "Make the file writable and restart the game to keep your progress.";
        try
        {
            // Without a pending log the file alone is the save; reading it as immutable leaves no side files behind.
            var source = File.Exists(path + "-wal") ? path : new Uri(path).AbsoluteUri + "?immutable=1";
            using var connection = SaveSchema.Connect(source, SqliteOpenMode.ReadOnly);
            var values = SaveFileReader.ReadAll(connection);
            report(new SaveReport(SaveReportKind.ReadOnly, message, path));
            return new OpenedSave(null, values);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            report(new SaveReport(SaveReportKind.ReadOnly,
                $"Your save file {path} is read-only and could not be read ({Describe(e)}). " +
                "The game has started fresh and will not save; make the file writable and restart to fix this.", path));
            return MemoryOnly();
        }
    }

    private OpenedSave SetAsideAndStartFresh(string reason)
    {
        var stamp = options.Now().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }
        if (Directory.Exists(path))
        {
            Directory.Move(path, target);
        }
        else
        {
            File.Move(path, target);
        }
        foreach (var suffix in sidecars)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }
        report(new SaveReport(SaveReportKind.SetAside,
            $"Your saved game could not be read ({reason}), so the game has started fresh. " +
            $"The old file was kept as {target}.", path, target));
        return OpenFresh();
    }

    private static readonly string[] sidecars = ["-wal", "-shm"];

    private static OpenedSave MemoryOnly() => new(null, new Dictionary<string, StoredValue>(StringComparer.Ordinal));

    // Only a file that is plainly not a good save is moved; a busy or unreachable one is left alone.
    private static bool IsDamage(Exception e) =>
        e is InvalidDataException or SqliteException { SqliteErrorCode: 1 or 11 or 26 };

    private static string Describe(Exception e) => e switch
    {
        InvalidDataException => e.Message,
        SqliteException { SqliteErrorCode: 26 } => "it is not a save file",
        SqliteException { SqliteErrorCode: 11 } => "it is damaged",
        _ => "it could not be opened: " + e.Message,
    };

    private static bool IsReadOnly(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly);
        }
        // Checked by mode bits rather than by trying: an administrator could write anyway, and
        // would quietly overwrite a save the player had locked.
        return (File.GetUnixFileMode(file) & UnixFileMode.UserWrite) == 0;
    }

    private static void DeleteWithSidecars(string file)
    {
        File.Delete(file);
        DeleteSidecars(file);
    }

    private static void DeleteSidecars(string file)
    {
        foreach (var suffix in sidecars)
        {
            File.Delete(file + suffix);
        }
    }
}
