using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>The one table of a save file, its layout version and the connection settings every open uses.</summary>
internal static class SaveSchema
{
    public const string Table = "prefs";

    /// <summary>The layout this build writes, kept in the file's user_version.</summary>
    public const long Version = 1;

    public const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    // Step n brings a file of version n to version n + 1; saves from before versions existed are 0.
    // Version 1 has the layout of version 0 and only starts counting.
    private static readonly string[] migrations = [""];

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

    public static long VersionOf(SqliteConnection connection) => (long)Scalar(connection, "PRAGMA user_version")!;

    /// <summary>Brings an older file to <see cref="Version"/> in one transaction: the steps all land or none.</summary>
    public static void Migrate(SqliteConnection connection)
    {
        var version = VersionOf(connection);
        if (version >= Version)
        {
            return;
        }
        Scalar(connection, "BEGIN IMMEDIATE");
        try
        {
            for (var v = version; v < Version; v++)
            {
                if (migrations[v].Length > 0)
                {
                    Scalar(connection, migrations[v]);
                }
            }
            Scalar(connection, $"PRAGMA user_version = {Version}");
            Scalar(connection, "COMMIT");
        }
        catch
        {
            Scalar(connection, "ROLLBACK");
            throw;
        }
    }

    /// <summary>WAL with a full sync on every commit: a committed frame survives a crash or a power cut.</summary>
    public static void ApplyDurability(SqliteConnection connection)
    {
        Scalar(connection, "PRAGMA journal_mode=WAL");
        Scalar(connection, "PRAGMA synchronous=FULL");
    }
}
