using System.Globalization;
using Lagoon.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// Opens the save file whatever state it is in: a damaged one is moved aside and replaced by a fresh
/// one, a readable one that cannot be written (read-only, full disk, newer version) is loaded but
/// not written, and a folder that cannot be written leaves the game playing from memory. Every such
/// case becomes a report.
/// </summary>
internal sealed class SaveFileOpener
{
    // SQLite's primary result codes this opener tells apart.
    private const int ErrorCode = 1;
    private const int ReadOnlyCode = 8;
    private const int IoErrorCode = 10;
    private const int FullCode = 13;
    private const int CannotOpenCode = 14;
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    private static readonly string[] sidecars = ["-wal", "-shm"];

    private readonly SqliteStoreOptions options;
    private readonly Action<SaveReport> report;
    private readonly string path;

    public SaveFileOpener(SqliteStoreOptions options, Action<SaveReport> report)
    {
        this.options = options;
        this.report = report;
        path = options.SavePath;
    }

    /// <summary>Where a damaged file was moved by this open, if it was.</summary>
    public string? SetAsidePath { get; private set; }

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
                return OpenReadOnly(SaveReportKind.ReadOnly);
            }
            if (new FileInfo(path).Length == 0)
            {
                return SetAsideAndStartFresh("the file is empty");
            }
            KeepAsideLostLog();
            var hadLog = File.Exists(path + "-wal");
            try
            {
                return OpenWritable();
            }
            catch (Exception e) when (IsDamage(e))
            {
                return SetAsideAndStartFresh(Describe(e));
            }
            catch (SqliteException e) when (e.SqliteErrorCode is ReadOnlyCode or IoErrorCode or FullCode or CannotOpenCode)
            {
                // The file is there and may well be readable: never start a first-time player on it.
                if (!hadLog)
                {
                    TryDeleteSidecars();
                }
                return OpenReadOnly(IsDiskFull(e) ? SaveReportKind.DiskFull : SaveReportKind.ReadOnly);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            if (File.Exists(path))
            {
                return OpenReadOnly(IsDiskFull(e) ? SaveReportKind.DiskFull : SaveReportKind.ReadOnly);
            }
            report(new SaveReport(SaveReportKind.CannotOpen,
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
            if (SaveSchema.VersionOf(connection) > SaveSchema.Version)
            {
                connection.Dispose();
                report(new SaveReport(SaveReportKind.NewerVersion,
                    $"Your save file {path} was written by a newer version of the game. It is loaded, but this version " +
                    "will not change it: progress made now will not be kept. Update the game to keep playing this save.", path));
                return new OpenedSave(null, values);
            }
            SaveSchema.ApplyDurability(connection);
            SaveSchema.Migrate(connection);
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
            SaveSchema.Scalar(connection, SaveSchema.CreateTable);
            SaveSchema.Scalar(connection, $"PRAGMA user_version = {SaveSchema.Version}");
        }
        File.Move(building, path);
        return OpenWritable();
    }

    private OpenedSave OpenReadOnly(SaveReportKind kind)
    {
        var why = kind == SaveReportKind.DiskFull ? "the disk is full" : "the file or its folder cannot be written";
        try
        {
            var values = ReadOnlyValues();
            report(new SaveReport(kind,
                $"Your save file {path} was loaded, but {why}, so the game cannot save new progress. " +
                "You can play, but progress will not be kept until this is fixed and the game restarted.", path));
            return new OpenedSave(null, values);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            report(new SaveReport(SaveReportKind.CannotOpen,
                $"Your save file {path} cannot be written ({why}) and could not be read ({Describe(e)}). " +
                "The game has started without it and will not save; the file is left as it is.", path));
            return MemoryOnly();
        }
    }

    private Dictionary<string, StoredValue> ReadOnlyValues()
    {
        if (!File.Exists(path + "-wal"))
        {
            // Without a pending log the file alone is the save; reading it as immutable leaves no side files behind.
            return Read(new Uri(path).AbsoluteUri + "?immutable=1");
        }
        try
        {
            return Read(path);
        }
        catch (SqliteException)
        {
            // A pending log needs its index file, which a folder that cannot be written cannot hold:
            // read a copy of the two files from the temporary folder instead.
            var copy = Path.Combine(Path.GetTempPath(), "lagoon-read-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(copy);
            try
            {
                var file = Path.Combine(copy, "save.db");
                File.Copy(path, file);
                File.Copy(path + "-wal", file + "-wal");
                return Read(file);
            }
            finally
            {
                Directory.Delete(copy, true);
            }
        }
    }

    private static Dictionary<string, StoredValue> Read(string source)
    {
        using var connection = SaveSchema.Connect(source, SqliteOpenMode.ReadOnly);
        return SaveFileReader.ReadAll(connection);
    }

    private OpenedSave SetAsideAndStartFresh(string reason)
    {
        var target = FreeName($"{path}.damaged-{Stamp()}");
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
        SetAsidePath = target;
        report(new SaveReport(SaveReportKind.SetAside,
            $"Your saved game could not be read ({reason}), so the game has started fresh. " +
            $"The old file was kept as {target}.", path, target));
        return OpenFresh();
    }

    /// <summary>A log SQLite would quietly drop is moved aside first, so the frames in it can still be looked at.</summary>
    private void KeepAsideLostLog()
    {
        var wal = path + "-wal";
        if (!WalLogCheck.WouldLoseFrames(wal))
        {
            return;
        }
        var target = FreeName($"{wal}.damaged-{Stamp()}");
        File.Move(wal, target);
        File.Delete(path + "-shm");
        report(new SaveReport(SaveReportKind.LastMomentsLost,
            $"The last moments of play could not be recovered: the save's log {wal} is damaged. " +
            $"It was kept as {target}; the save is loaded as it was before them.", path, target));
    }

    private string Stamp() => options.Now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    private static string FreeName(string wanted)
    {
        var target = wanted;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{wanted}-{n}";
        }
        return target;
    }

    private static OpenedSave MemoryOnly() => new(null, new Dictionary<string, StoredValue>(StringComparer.Ordinal));

    // Only a file that is plainly not a good save is moved; a busy or unreachable one is left alone.
    private static bool IsDamage(Exception e) =>
        e is InvalidDataException or SqliteException { SqliteErrorCode: ErrorCode or CorruptCode or NotADatabaseCode };

    private bool IsDiskFull(Exception e)
    {
        if (e is SqliteException { SqliteErrorCode: FullCode })
        {
            return true;
        }
        try
        {
            return new DriveInfo(options.Folder).AvailableFreeSpace == 0;
        }
        catch (Exception d) when (d is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static string Describe(Exception e) => e switch
    {
        InvalidDataException => e.Message,
        SqliteException { SqliteErrorCode: NotADatabaseCode } => "it is not a save file",
        SqliteException { SqliteErrorCode: CorruptCode } => "it is damaged",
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

    // The side files the failed writable open just made are empty; left behind they would only confuse the next open.
    private void TryDeleteSidecars()
    {
        try
        {
            DeleteSidecars(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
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
