using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// The rotating backups in the save folder's "backups" directory: one at each start before the first
/// write (the last <see cref="StartsKept"/>), one a day (the last <see cref="DaysKept"/>), and one
/// before each restore or import. Each is taken with SQLite's online backup, so it is a consistent
/// database, written under a temporary name and checked before it counts; a bad one is deleted.
/// </summary>
internal sealed class SaveBackups
{
    public const string FolderName = "backups";
    public const int StartsKept = 3;
    public const int DaysKept = 7;
    public const int OthersKept = 3;

    private const string Extension = ".db";
    private const string Temporary = ".tmp";

    private readonly Func<DateTime> now;
    private DateTime lastDay;

    public SaveBackups(string saveFolder, Func<DateTime> now)
    {
        Folder = Path.Combine(saveFolder, FolderName);
        this.now = now;
    }

    public string Folder { get; }

    /// <summary>The start's backup, and the day's when there is none yet for today.</summary>
    public void AtStart(SqliteConnection source)
    {
        Directory.CreateDirectory(Folder);
        foreach (var left in Directory.EnumerateFiles(Folder, "*" + Temporary))
        {
            // A backup a crash interrupted never counted.
            File.Delete(left);
        }
        Take(source, "start-" + Stamp(now()));
        Daily(source);
    }

    /// <summary>The day's backup, when the date has changed since the last one.</summary>
    public void Daily(SqliteConnection source)
    {
        var today = now().Date;
        if (today == lastDay)
        {
            return;
        }
        lastDay = today;
        var name = "day-" + today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (!File.Exists(Path.Combine(Folder, name + Extension)))
        {
            Take(source, name);
        }
    }

    /// <summary>A backup before the save is replaced (a restore or an import): its path, empty when the save held nothing, null when it failed.</summary>
    public string? Before(SqliteConnection source, string what) => Take(source, what + "-" + Stamp(now()));

    /// <summary>The backups on disk, newest first by the time in their name.</summary>
    public IEnumerable<(string Path, DateTime Taken)> Newest()
    {
        if (!Directory.Exists(Folder))
        {
            return [];
        }
        return Directory.EnumerateFiles(Folder, "*" + Extension)
            .Select(path => (path, Taken: TakenFrom(path)))
            .Where(b => b.Taken is not null)
            .Select(b => (b.path, b.Taken!.Value))
            .OrderByDescending(b => b.Value)
            .ToList();
    }

    /// <summary>The entries of a backup, or null when it fails its check.</summary>
    public static Dictionary<string, StoredValue>? ReadChecked(string path)
    {
        try
        {
            using var connection = SaveSchema.Connect(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
            return SaveSchema.Scalar(connection, "PRAGMA integrity_check") is "ok" && SaveSchema.VersionOf(connection) <= SaveSchema.Version
                ? SaveFileReader.ReadAll(connection)
                : null;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException)
        {
            return null;
        }
    }

    private string? Take(SqliteConnection source, string name)
    {
        var final = Path.Combine(Folder, name + Extension);
        var building = final + Temporary;
        try
        {
            if (SaveSchema.Scalar(source, "SELECT count(*) FROM prefs") is 0L)
            {
                // A fresh save holds nothing to keep, and would push a real backup out of the rotation.
                return string.Empty;
            }
            Directory.CreateDirectory(Folder);
            File.Delete(building);
            bool good;
            using (var target = SaveSchema.Connect(building, SqliteOpenMode.ReadWriteCreate))
            {
                source.BackupDatabase(target);
                good = SaveSchema.Scalar(target, "PRAGMA integrity_check") is "ok";
            }
            if (!good)
            {
                File.Delete(building);
                return null;
            }
            File.Move(building, final, overwrite: true);
            Rotate();
            return final;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A backup that cannot be written (full disk) costs that backup, never the save.
            TryDelete(building);
            return null;
        }
    }

    private void Rotate()
    {
        var byKind = Directory.EnumerateFiles(Folder, "*" + Extension)
            .GroupBy(path => Path.GetFileName(path).Split('-')[0]);
        foreach (var kind in byKind)
        {
            var keep = kind.Key switch
            {
                "start" => StartsKept,
                "day" => DaysKept,
                _ => OthersKept,
            };
            foreach (var old in kind.OrderByDescending(p => p, StringComparer.Ordinal).Skip(keep))
            {
                TryDelete(old);
            }
        }
    }

    private static DateTime? TakenFrom(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var dash = name.IndexOf('-');
        if (dash < 0)
        {
            return null;
        }
        var stamp = name[(dash + 1)..];
        return DateTime.TryParseExact(stamp, ["yyyyMMdd-HHmmss", "yyyyMMdd"], CultureInfo.InvariantCulture, DateTimeStyles.None, out var t)
            ? t
            : null;
    }

    private static string Stamp(DateTime time) => time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
