/*
 * Gives a test its own directory under the temp path, opens stores on it with a fixed clock and a
 * captured log, and reads entries back through a separate connection. Stores should be disposed
 * before the folder, which using declarations achieve when the folder is declared first.
 */
using Lagoon.Storage.Sqlite;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

/// <summary>A save folder of its own per test, removed afterwards.</summary>
public sealed class TempSaveFolder : IDisposable
{
    public static readonly DateTime Stamp = new(2026, 3, 2, 10, 15, 30);

    public TempSaveFolder()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lagoon-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public string SavePath => Path.Combine(Folder, SqliteStoreOptions.DefaultFileName);

    public List<string> Logged { get; } = new();

    /// <summary>
    /// Successive stores share the folder, the clock and the Logged list, so messages add up over
    /// several openings.
    /// </summary>
    public SqlitePreferenceStore Open() =>
        new(new SqliteStoreOptions { Folder = Folder, Now = () => Stamp, Log = Logged.Add });

    /// <summary>What another reader of the file sees: only committed entries.</summary>
    public object? ReadCommitted(string key)
    {
        // Pooling is off so that disposing really closes the file and no idle handle outlives the
        // read.
        using var connection = new SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // Gives null when the key has no committed row.
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        // A test may have left the save read-only; owner access is restored on files here, and
        // directories are skipped.
        foreach (var entry in Directory.EnumerateFileSystemEntries(Folder))
        {
            if (File.Exists(entry))
            {
                File.SetUnixFileMode(entry, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }
        Directory.Delete(Folder, recursive: true);
    }
}
