namespace Lagoon.Storage.Sqlite;

/// <summary>Where the save lives and how the store tells the outside world about trouble.</summary>
public sealed class SqliteStoreOptions
{
    public const string DefaultFileName = "save.db";

    /// <summary>The save folder; created when missing.</summary>
    public required string Folder { get; init; }

    public string FileName { get; init; } = DefaultFileName;

    /// <summary>Local time for the stamp in the name of a file set aside.</summary>
    public Func<DateTime> Now { get; init; } = static () => DateTime.Now;

    /// <summary>Where report lines are logged; by default the current host's log, else standard error.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Keep rotating backups in the folder's "backups" directory (the game does; most tests need not).</summary>
    public bool Backups { get; init; } = true;

    public string SavePath => Path.Combine(Folder, FileName);
}
