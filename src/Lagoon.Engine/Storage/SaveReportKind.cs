namespace Lagoon.Engine.Storage;

/// <summary>What happened to the save file that the player should hear about.</summary>
public enum SaveReportKind
{
    /// <summary>The file could not be read; it was moved aside and the game started fresh.</summary>
    SetAside,

    /// <summary>The file or its folder cannot be written; the game runs on it but nothing new is saved.</summary>
    ReadOnly,

    /// <summary>The disk is full; the save was loaded but nothing new is saved.</summary>
    DiskFull,

    /// <summary>The save was written by a newer version of the game; it is loaded but never rewritten.</summary>
    NewerVersion,

    /// <summary>No save could be opened or created; the game plays from memory.</summary>
    CannotOpen,

    /// <summary>Writing to the file failed during play; changes are kept in memory and retried.</summary>
    WriteFailed,

    /// <summary>Writing works again after a failure; everything kept in memory is saved.</summary>
    WriteResumed,

    /// <summary>The last moments of play were in a log that could not be read; it was kept aside.</summary>
    LastMomentsLost,
}
