using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>The prepared statements of the write path, compiled once and reused every frame.</summary>
internal sealed class PreferenceStatements : IDisposable
{
    private static readonly object[] kinds = [(long)ValueKind.Int, (long)ValueKind.Float, (long)ValueKind.String];

    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand rollback;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertKind;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteParameter deleteKey;

    public PreferenceStatements(SqliteConnection connection)
    {
        Connection = connection;
        // IMMEDIATE takes the write lock up front, so a commit cannot fail half way for want of it.
        begin = Prepare("BEGIN IMMEDIATE");
        commit = Prepare("COMMIT");
        rollback = Prepare("ROLLBACK");
        deleteAll = Prepare("DELETE FROM prefs");
        upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ($key, $kind, $value)";
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        // No declared type: the value keeps the storage class of what is bound (integer, real, text).
        upsertValue = upsert.Parameters.AddWithValue("$value", DBNull.Value);
        upsert.Prepare();
        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        delete.Prepare();
    }

    public SqliteConnection Connection { get; }

    public void Begin() => begin.ExecuteNonQuery();

    public void Commit() => commit.ExecuteNonQuery();

    public void Rollback()
    {
        // Nothing to undo when the failure came before BEGIN or SQLite already rolled back.
        if (!Connection.Handle!.IsInvalid && SQLitePCL.raw.sqlite3_get_autocommit(Connection.Handle) == 0)
        {
            rollback.ExecuteNonQuery();
        }
    }

    public void DeleteAll() => deleteAll.ExecuteNonQuery();

    public void Upsert(string key, in StoredValue value)
    {
        upsertKey.Value = key;
        upsertKind.Value = kinds[(int)value.Kind];
        upsertValue.Value = value.Kind switch
        {
            ValueKind.Int => value.Int,
            // SQLite has no NaN; NULL under the float kind stands for it.
            ValueKind.Float => float.IsNaN(value.Float) ? DBNull.Value : (double)value.Float,
            _ => value.Text,
        };
        upsert.ExecuteNonQuery();
    }

    public void Delete(string key)
    {
        deleteKey.Value = key;
        delete.ExecuteNonQuery();
    }

    public void Dispose()
    {
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        Connection.Dispose();
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
