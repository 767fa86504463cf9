namespace Lagoon.Engine.Storage;

/// <summary>
/// A store kept in a file: it tells about trouble with the file, keeps backups, and copies the save
/// out and in, so the game can tell the player and offer what can be done.
/// </summary>
public interface ISaveFile
{
    /// <summary>Every report so far, the ones from opening the file first.</summary>
    IReadOnlyList<SaveReport> Reports { get; }

    /// <summary>Raised on the main thread for each report made after the store was opened.</summary>
    event Action<SaveReport>? Reported;

    /// <summary>The backups that pass their check, newest first.</summary>
    IReadOnlyList<SaveBackup> GoodBackups();

    /// <summary>Replaces the whole save by <paramref name="backup"/>; the current one is backed up first. Reads see it at once.</summary>
    SaveTransfer Restore(SaveBackup backup);

    /// <summary>Writes a consistent copy of the save to <paramref name="file"/>.</summary>
    SaveTransfer Export(string file);

    /// <summary>
    /// Replaces the whole save by the one in <paramref name="file"/> once it is found to be a save
    /// (<paramref name="validate"/> names what is wrong with its contents, or null); a backup of the
    /// current one comes first. A file refused changes nothing.
    /// </summary>
    SaveTransfer Import(string file, Func<IPreferenceStore, string?> validate);

    /// <summary>The folder a player puts a save into for <see cref="ImportDropped"/>.</summary>
    string ImportFolder { get; }

    /// <summary>Exports to a new file named by the time in the save folder's "exports" directory.</summary>
    SaveTransfer ExportCopy();

    /// <summary>Imports the newest file in <see cref="ImportFolder"/>; refused (nothing changed) when there is none.</summary>
    SaveTransfer ImportDropped(Func<IPreferenceStore, string?> validate);
}
