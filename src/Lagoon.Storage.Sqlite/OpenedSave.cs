using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>What opening the save produced: a writable connection (none when writes cannot land) and its rows.</summary>
internal sealed record OpenedSave(SqliteConnection? Connection, Dictionary<string, StoredValue> Values);
