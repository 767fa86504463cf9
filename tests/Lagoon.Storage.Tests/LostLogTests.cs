using Lagoon.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

/// <summary>A write-ahead log SQLite would quietly drop is found before opening, kept aside and told about.</summary>
public class LostLogTests
{
    public enum LogDamage
    {
        None,
        BrokenHeader,
        BrokenFrameWithMoreAfterIt,
        TornLastFrame,
    }

    [Theory]
    [InlineData(LogDamage.None, false, 3)]
    [InlineData(LogDamage.BrokenHeader, true, 1)]
    [InlineData(LogDamage.BrokenFrameWithMoreAfterIt, true, 1)]
    // A frame cut short was still being written when the process died: that commit never finished.
    [InlineData(LogDamage.TornLastFrame, false, 2)]
    public void ALogSqliteWouldDropIsKeptAsideAndTold(LogDamage damage, bool lost, int level)
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("level", 1);
        }
        var wal = folder.SavePath + "-wal";
        var log = CrashedLog(folder.SavePath);
        switch (damage)
        {
            case LogDamage.BrokenHeader:
                log[13] ^= 0xff;
                break;
            case LogDamage.BrokenFrameWithMoreAfterIt:
                log[32 + 24 + 100] ^= 0xff;
                break;
            case LogDamage.TornLastFrame:
                log = log[..^100];
                break;
        }
        File.WriteAllBytes(wal, log);

        using var reopened = folder.Open();
        Assert.Equal(level, reopened.GetInt("level"));
        if (lost)
        {
            var report = Assert.Single(reopened.Reports);
            Assert.Equal(SaveReportKind.LastMomentsLost, report.Kind);
            Assert.StartsWith("The last moments of play could not be recovered", report.Message);
            Assert.Equal(log, File.ReadAllBytes(report.MovedTo!));
        }
        else
        {
            Assert.Empty(reopened.Reports);
        }
    }

    // Two commits (level 2, then level 3) left in the log as a killed process leaves them.
    private static byte[] CrashedLog(string save)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode=WAL; PRAGMA wal_autocheckpoint=0;" +
            "UPDATE prefs SET value = 2 WHERE key = 'level'; UPDATE prefs SET value = 3 WHERE key = 'level';";
        command.ExecuteNonQuery();
        var copy = save + ".copy";
        using (var read = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var write = File.Create(copy))
        {
            read.CopyTo(write);
        }
        var log = File.ReadAllBytes(copy);
        File.Delete(copy);
        // Closing checkpoints the log into the file; put the file back as it was before those commits.
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE); UPDATE prefs SET value = 1 WHERE key = 'level'; PRAGMA wal_checkpoint(TRUNCATE);";
        command.ExecuteNonQuery();
        return log;
    }
}
