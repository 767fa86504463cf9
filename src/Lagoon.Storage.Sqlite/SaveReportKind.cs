namespace Lagoon.Storage.Sqlite;

/// <summary>What happened to the save file that the player should hear about.</summary>
public enum SaveReportKind
{
    /// <summary>The file could not be read; it was moved aside and the game started fresh.</summary>
    SetAside,

    /// <summary>The file is read-only; the game runs on it but nothing new is saved.</summary>
    ReadOnly,

    /// <summary>Writing to the file failed; changes are kept in memory and retried.</summary>
    WriteFailed,
}
