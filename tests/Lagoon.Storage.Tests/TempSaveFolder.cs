/*
 * Gives a test its own folder under the temp path, opens stores in it and reads the save without
 * going through a store. Rows and ReadCommitted use their own read-only, unpooled connections, so
 * they see what is committed in the file and leave no handle behind. Declare it before the stores
 * that use it: using variables are disposed in reverse, and the folder has to go last.
 */
using Lagoon.Storage.Sqlite;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

/// <summary>A save folder of its own per test, removed afterwards.</summary>
public sealed class TempSaveFolder : IDisposable
{
    /// <summary>
    /// A fixed clock for the stores, so nothing they derive from the time depends on when the test
    /// runs.
    /// </summary>
    public static readonly DateTime Stamp = new(2026, 3, 2, 10, 15, 30);

    public TempSaveFolder()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lagoon-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public string SavePath => Path.Combine(Folder, SqliteStoreOptions.DefaultFileName);

    public List<string> Logged { get; } = new();

    public SqlitePreferenceStore Open() => Open(Folder, Stamp, Logged.Add);

    public static SqlitePreferenceStore Open(string folder, DateTime now, Action<string>? log = null) =>
        new(new SqliteStoreOptions { Folder = folder, Now = () => now, Log = log ?? (_ => { }) });

    /// <summary>Every row of a save file as text (key, kind, value's type and bytes), to compare saves byte for byte.</summary>
    public static List<string> Rows(string savePath)
    {
        using var connection = new SqliteConnection($"Data Source={savePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The type is listed beside the hex because hex works on the text form of a number: the
        // integer 7 and the text "7" both give 37.
        command.CommandText = "SELECT key, kind, typeof(value), hex(value) FROM prefs ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add($"{reader.GetString(0)}|{reader.GetInt64(1)}|{reader.GetString(2)}|{reader.GetString(3)}");
        }
        return rows;
    }

    /// <summary>What another reader of the file sees: only committed entries.</summary>
    public object? ReadCommitted(string key)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // Gives null when the key has no row, and whole numbers as long, which is why callers
        // compare with 10L and not 10.
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(Folder))
        {
            // Subfolders are skipped: with read and write but no execute permission they could not
            // be entered, and the recursive delete would fail.
            if (File.Exists(entry))
            {
                File.SetUnixFileMode(entry, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }
        Directory.Delete(Folder, recursive: true);
    }
}
