using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

public sealed partial class SqlitePreferenceStore
{
    private const int ReadOnlyCode = 8;

    /// <summary>
    /// Limits a run of failed commits to one report; the next success rearms it.
    /// </summary>
    private bool writeFailureReported;

    /// <summary>Everything changed since the last commit, in one transaction: all of it lands or none.</summary>
    private void CommitPending()
    {
        // Whatever happens to the file, these writes are now the game's accepted state.
        undo.Forget();
        if (statements is null || (dirty.Count == 0 && !clearAll))
        {
            return;
        }
        try
        {
            statements.Begin();
            if (clearAll)
            {
                statements.DeleteAll();
            }
            foreach (var key in dirty)
            {
                if (cache.TryGetValue(key, out var value))
                {
                    statements.Upsert(key, value);
                }
                else
                {
                    statements.Delete(key);
                }
            }
            statements.Commit();
            dirty.Clear();
            clearAll = false;
            writeFailureReported = false;
        }
        catch (SqliteException e)
        {
            RollBackQuietly();
            OnWriteFailed(e);
        }
    }

    private void RollBackQuietly()
    {
        try
        {
            statements?.Rollback();
        }
        catch (SqliteException)
        {
            // The transaction is gone either way; the changes stay pending in memory.
        }
    }

    private void OnWriteFailed(SqliteException e)
    {
        if (e.SqliteErrorCode == ReadOnlyCode)
        {
            // This also closes the connection; with statements null, IsWritable turns false and
            // Changed stops collecting keys.
            statements?.Dispose();
            statements = null;
            dirty.Clear();
            Report(new SaveReport(SaveReportKind.ReadOnly,
                $"Your save file {SavePath} cannot be written, so new progress is not being saved. " +
                "Make the file writable and restart the game to keep your progress.", SavePath));
            return;
        }
        // Kept pending and tried again at the next commit (a full disk may clear up).
        if (!writeFailureReported)
        {
            writeFailureReported = true;
            Report(new SaveReport(SaveReportKind.WriteFailed,
                $"The game could not save to {SavePath} ({e.Message}). It will keep trying; " +
                "progress since then is not safe until saving works again.", SavePath));
        }
    }
}
