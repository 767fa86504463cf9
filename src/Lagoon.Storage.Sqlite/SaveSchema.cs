using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>The one table of a save file and the connection settings every open uses.</summary>
internal static class SaveSchema
{
    public const string Table = "prefs";

    public const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    public static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            // A pooled handle would keep the file open after Dispose, and the file may need moving.
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        return connection;
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>WAL with a full sync on every commit: a committed frame survives a crash or a power cut.</summary>
    public static void ApplyDurability(SqliteConnection connection)
    {
        Scalar(connection, "PRAGMA journal_mode=WAL");
        Scalar(connection, "PRAGMA synchronous=FULL");
    }
}
