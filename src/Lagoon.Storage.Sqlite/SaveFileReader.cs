/*
 * Loads a save in three steps: an integrity check, a look for the prefs table, then the rows. Any
 * step that fails throws InvalidDataException, whose message SaveFileOpener puts in the player's
 * report, so one bad row rejects the whole file.
 */
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>Checks that an open database is a save of ours and reads every entry of it.</summary>
internal static class SaveFileReader
{
    public static Dictionary<string, StoredValue> ReadAll(SqliteConnection connection)
    {
        if (Scalar(connection, "PRAGMA quick_check") is not "ok")
        {
            throw new InvalidDataException("it is damaged");
        }
        var tables = Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'");
        // SQLite counts arrive as a boxed long, so the pattern needs 1L; a plain 1 would never
        // match.
        if (tables is not 1L)
        {
            throw new InvalidDataException("it holds no saved game");
        }
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = ToValue(reader.GetInt64(1), reader.GetValue(2));
        }
        return values;
    }

    /// <summary>
    /// Kind and stored type must agree. SQLite integers have 64 bits, so 3000000000 under Int fails
    /// the range guard and throws instead of being cut short.
    /// </summary>
    private static StoredValue ToValue(long kind, object value) => ((ValueKind)kind, value) switch
    {
        (ValueKind.Int, long l) when l is >= int.MinValue and <= int.MaxValue => StoredValue.Of((int)l),
        (ValueKind.Float, double d) => StoredValue.Of((float)d),
        (ValueKind.Float, DBNull) => StoredValue.Of(float.NaN),
        (ValueKind.String, string s) => StoredValue.Of(s),
        _ => throw new InvalidDataException("it holds entries the game does not recognise"),
    };

    private static object? Scalar(SqliteConnection connection, string sql) => SaveSchema.Scalar(connection, sql);
}
