/*
 * Opens good saves under conditions where writing fails or is not allowed, and checks what is
 * loaded, what is reported and whether the file changes. The disk tests use a LimitedDisk that is
 * filled or made read-only between two openings, or filled and freed under an open store. The
 * version tests use a TempSaveFolder and set SQLite's user_version by hand through SetVersion.
 * File bytes or rows are captured while no store is open, so they can be compared with the save
 * after the next store has closed.
 */
using Lagoon.Engine.Storage;
using Lagoon.Storage.Sqlite;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

/// <summary>A good save on a disk that will not take writes is played from, never replaced by a first-time start.</summary>
public class UnwritableSaveTests
{
    public enum Trouble
    {
        ReadOnlyFolder,
        FullDisk,
    }

    [Theory]
    [InlineData(Trouble.ReadOnlyFolder, SaveReportKind.ReadOnly)]
    [InlineData(Trouble.FullDisk, SaveReportKind.DiskFull)]
    public void AReadableSaveIsLoadedReadOnlyAndToldAbout(Trouble trouble, SaveReportKind expected)
    {
        using var disk = new LimitedDisk();
        // A subfolder keeps the disk's filler file out of the listing at the end of the test.
        var folder = Path.Combine(disk.Folder, "save");
        using (var store = TempSaveFolder.Open(folder, TempSaveFolder.Stamp))
        {
            store.SetInt("level", 7);
            store.SetString("data_center", "{\"keys\":[]}");
        }
        var save = Path.Combine(folder, SqliteStoreOptions.DefaultFileName);
        // Read after the store has closed and before the trouble starts, so these are the bytes of
        // a finished save.
        var before = File.ReadAllBytes(save);
        if (trouble == Trouble.FullDisk)
        {
            disk.Fill();
        }
        else
        {
            disk.MakeReadOnly();
        }

        using (var store = TempSaveFolder.Open(folder, TempSaveFolder.Stamp))
        {
            var report = Assert.Single(store.Reports);
            Assert.Equal(expected, report.Kind);
            Assert.Contains("progress will not be kept", report.Message);
            Assert.False(store.IsWritable);
            Assert.Equal((7, "{\"keys\":[]}"), (store.GetInt("level"), store.GetString("data_center")));
            // Writing to a store that cannot save must not throw, and the 8 must not reach the
            // file.
            store.SetInt("level", 8);
            store.Flush();
        }
        Assert.Equal(before, File.ReadAllBytes(save));
        // Besides the bytes, no log, temporary or set-aside file may be left next to the save.
        Assert.Equal([SqliteStoreOptions.DefaultFileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFullDiskDuringPlayIsToldOnceRetriedAndToldAgainWhenSavingWorks()
    {
        using var disk = new LimitedDisk();
        var folder = Path.Combine(disk.Folder, "save");
        var told = new List<SaveReportKind>();
        using (var store = TempSaveFolder.Open(folder, TempSaveFolder.Stamp))
        {
            store.Reported += r => told.Add(r.Kind);
            store.SetInt("frame", 0);
            // Makes sure a good save is on disk before space runs out, so the failure comes during
            // play and not at opening.
            store.Flush();
            disk.Fill();
            // 64 KiB a frame over twenty frames is 1.25 MiB of text that has to wait in memory
            // until there is room.
            var big = new string('m', 64 * 1024);
            for (var frame = 1; frame <= 20; frame++)
            {
                store.BeginBatch();
                store.SetInt("frame", frame);
                store.SetString("big" + frame, big);
                store.CommitBatch();
                store.Flush();
            }
            // Twenty frames fail but only the first failure is told, so the player is not warned
            // on each frame.
            Assert.Equal([SaveReportKind.WriteFailed], told);

            disk.Free();
            WaitFor(() =>
            {
                // An empty batch adds no data; committing it only gives the store another occasion
                // to retry what is waiting.
                store.BeginBatch();
                store.CommitBatch();
                return told.Count == 2;
            });
            Assert.Equal([SaveReportKind.WriteFailed, SaveReportKind.WriteResumed], told);
        }
        using var reopened = TempSaveFolder.Open(folder, TempSaveFolder.Stamp);
        Assert.Empty(reopened.Reports);
        // The last frame and its text are there, so what was written while the disk was full was
        // kept and landed later.
        Assert.Equal(20, reopened.GetInt("frame"));
        Assert.True(reopened.HasKey("big20"));
    }

    [Fact]
    public void ASaveFromANewerVersionIsLoadedButNeverRewritten()
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("level", 7);
        }
        // A version far above the 1 that this store writes, as the migration test below shows.
        SetVersion(folder.SavePath, 99);
        var before = File.ReadAllBytes(folder.SavePath);

        using (var store = folder.Open())
        {
            Assert.Equal(SaveReportKind.NewerVersion, Assert.Single(store.Reports).Kind);
            Assert.Equal(7, store.GetInt("level"));
            // Accepted in memory only: the bytes must still match after the store has closed.
            store.SetInt("level", 8);
        }
        Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
    }

    [Fact]
    public void ASaveFromBeforeVersionsIsMigratedAndKeepsEveryEntry()
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("level", 7);
            store.SetString("name", "岛");
        }
        // 0 is what SQLite reports for a database whose user_version was never set.
        SetVersion(folder.SavePath, 0);
        var rows = TempSaveFolder.Rows(folder.SavePath);

        using (var store = folder.Open())
        {
            Assert.Empty(store.Reports);
            Assert.True(store.IsWritable);
        }
        Assert.Equal(1L, Version(folder.SavePath));
        // Migration may raise the version to 1, but keys, kinds and values must come out the same.
        Assert.Equal(rows, TempSaveFolder.Rows(folder.SavePath));
    }

    private static void SetVersion(string path, int version)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {version}";
        command.ExecuteNonQuery();
    }

    private static long Version(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA user_version";
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Polls every 50 ms and fails the test after about 20 seconds. The condition is run again on
    /// each pass, so it may do work of its own, as the empty batches above do.
    /// </summary>
    private static void WaitFor(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < until, "saving never worked again after space returned");
            Thread.Sleep(50);
        }
    }
}
