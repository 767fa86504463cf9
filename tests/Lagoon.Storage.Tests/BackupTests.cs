/*
 * Checks the save's backups: how they rotate, how a damaged save is recovered from them, and how a
 * save is exported and imported. Tests open stores in a TempSaveFolder, often with a made-up
 * clock, because backup names and ages come from that time. Disposing a store finishes its writes,
 * so tests close one before they open the next or read its files. MakeForeign and Execute build
 * the files that an import must refuse.
 */
using Lagoon.Engine.Storage;
using Lagoon.Storage.Sqlite;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

public class BackupTests
{
    /// <summary>
    /// The fixed first moment from which tests count their starts, so that backup file names can be
    /// written out in full.
    /// </summary>
    private static readonly DateTime day1 = new(2026, 3, 2, 9, 0, 0);

    [Fact]
    public void StartsAndDaysRotateKeepingTheLastThreeStartsAndSevenDays()
    {
        using var folder = new TempSaveFolder();
        // Ten days, two starts each; each start plays one frame.
        for (var start = 0; start < 20; start++)
        {
            // Integer division gives the day and the remainder the hour: start 19 falls on day 9
            // at one hour past nine, which is 11 March at 10:00.
            var now = day1.AddDays(start / 2).AddHours(start % 2);
            // The store is disposed at the end of each pass, so the next start finds this start's
            // write on disk.
            using var store = TempSaveFolder.Open(folder.Folder, now);
            store.SetInt("start", start);
        }

        // Sorting by name also sorts by time, since the stamps run from year to second, and it
        // puts the day files ahead of the start files.
        var names = Directory.GetFiles(Path.Combine(folder.Folder, "backups")).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(
        [
            "day-20260305.db", "day-20260306.db", "day-20260307.db", "day-20260308.db", "day-20260309.db", "day-20260310.db", "day-20260311.db",
            "start-20260310-100000.db", "start-20260311-090000.db", "start-20260311-100000.db",
        ], names);
        // Each start's backup is taken before its first write: the one this start took holds the last
        // start's write, the one before it the start before that. The list is asked for at once, while
        // the writer thread may still be taking this start's backup.
        using var newest = TempSaveFolder.Open(folder.Folder, day1.AddDays(30));
        var starts = newest.GoodBackups().Where(b => Path.GetFileName(b.Path).StartsWith("start-"));
        // Start 19 wrote last, so the backup just taken holds 19, and the one taken when start 19
        // opened holds 18.
        Assert.Equal([19, 18], starts.Take(2).Select(b => b.Contents.GetInt("start")));
    }

    [Fact]
    public void RecoveryOffersTheNewestBackupThatPassesItsCheckAndRestoresItWhole()
    {
        using var folder = new TempSaveFolder();
        for (var start = 1; start <= 3; start++)
        {
            // The three starts fall at 09:01, 09:02 and 09:03, and each one's minute appears in
            // its backup's name.
            using var store = TempSaveFolder.Open(folder.Folder, day1.AddMinutes(start));
            store.SetInt("level", start);
            store.SetString("note", "start " + start);
        }
        var backups = Path.Combine(folder.Folder, "backups");
        // A start's backup holds the start before it: the newest (taken at start 3) is damaged, the one before holds start 1.
        File.WriteAllBytes(Path.Combine(backups, "start-20260302-090300.db"), new byte[4096]);
        // The save itself has to be unreadable too, or the next open would load it and have
        // nothing to recover.
        File.WriteAllText(folder.SavePath, "damaged");

        using (var store = TempSaveFolder.Open(folder.Folder, day1.AddMinutes(4)))
        {
            Assert.Equal(SaveReportKind.SetAside, Assert.Single(store.Reports).Kind);
            var offer = store.GoodBackups()[0];
            // The 09:03 backup fails its check, so the offer falls to the one from 09:02, taken
            // before start 2 wrote and so still at level 1.
            Assert.Equal((day1.AddMinutes(2), 1), (offer.Taken, offer.Contents.GetInt("level")));

            var restored = store.Restore(offer);

            Assert.True(restored.Done, restored.Message);
            Assert.Equal((1, "start 1"), (store.GetInt("level"), store.GetString("note")));
            // A write after the restore, read back below, shows that the restored save goes on
            // being saved and keeps the note beside the new level.
            store.SetInt("level", 5);
        }
        using var reopened = folder.Open();
        Assert.Equal((5, "start 1"), (reopened.GetInt("level"), reopened.GetString("note")));
    }

    [Fact]
    public void ExportThenImportRoundTripsEveryKeyByteForByte()
    {
        using var from = new TempSaveFolder();
        using var to = new TempSaveFolder();
        var file = Path.Combine(to.Folder, "exported.lagoon");
        using (var store = from.Open())
        {
            // The entries cover the awkward cases: a negative number, the largest int, a float
            // with no exact binary form, NaN, quotes and a line break, and an empty string.
            store.BeginBatch();
            store.SetInt("int", -7);
            store.SetInt("max", int.MaxValue);
            store.SetFloat("float", 0.1f);
            store.SetFloat("nan", float.NaN);
            store.SetString("text", "钓鱼 \"quoted\"\n");
            store.SetString("empty", "");
            store.SetString("data_center", "{\"keys\":[\"Coin\"],\"values\":[{\"value\":[0,5]}]}");
            store.CommitBatch();
            Assert.True(store.Export(file).Done);
        }
        using (var store = to.Open())
        {
            store.SetInt("old", 1);
            // The callback inspects the incoming contents; null accepts them, and a string is the
            // reason for refusing.
            var imported = store.Import(file, _ => null);

            Assert.True(imported.Done, imported.Message);
            Assert.Equal(7, imported.Entries);
            // An import replaces the save and does not merge into it, so a key that was only in
            // the old save must be gone.
            Assert.False(store.HasKey("old"));
            Assert.Equal("钓鱼 \"quoted\"\n", store.GetString("text"));
            Assert.True(float.IsNaN(store.GetFloat("nan")));
        }
        // Rows are compared only after both stores are closed, when their writes have reached the
        // files.
        Assert.Equal(TempSaveFolder.Rows(from.SavePath), TempSaveFolder.Rows(to.SavePath));
        // The save it replaced was kept first.
        var before = Assert.Single(Directory.GetFiles(Path.Combine(to.Folder, "backups"), "import-*"));
        Assert.Equal(["old|0|integer|31"], TempSaveFolder.Rows(before));
    }

    /// <summary>
    /// The kinds of file an import must turn away. Missing has no case in MakeForeign, so for it no
    /// file is written at all.
    /// </summary>
    public enum Foreign
    {
        RandomBytes,
        OtherDatabase,
        CutInHalf,
        NewerVersion,
        RefusedContents,
        Missing,
    }

    [Theory]
    [InlineData(Foreign.RandomBytes)]
    [InlineData(Foreign.OtherDatabase)]
    [InlineData(Foreign.CutInHalf)]
    [InlineData(Foreign.NewerVersion)]
    [InlineData(Foreign.RefusedContents)]
    [InlineData(Foreign.Missing)]
    public void ImportOfAFileThatIsNotAGoodSaveIsRefusedAndChangesNothing(Foreign kind)
    {
        using var folder = new TempSaveFolder();
        var file = Path.Combine(folder.Folder, "incoming.db");
        MakeForeign(file, kind);
        using var store = folder.Open();
        store.SetInt("level", 9);
        // Flushing puts the level on disk, so the rows read next are a true picture of the save
        // before the import.
        store.Flush();
        var rows = TempSaveFolder.Rows(folder.SavePath);

        // Only the RefusedContents file holds the key bad, so it alone is refused by this
        // callback; the others have to fail earlier.
        var result = store.Import(file, contents => contents.HasKey("bad") ? "it holds a bad entry" : null);

        Assert.False(result.Done);
        Assert.StartsWith("Nothing was changed", result.Message);
        Assert.Equal(9, store.GetInt("level"));
        Assert.Equal(rows, TempSaveFolder.Rows(folder.SavePath));
        // A refused import must not leave a backup behind either, since nothing was replaced.
        Assert.Empty(Directory.GetFiles(Path.Combine(folder.Folder, "backups"), "import-*"));
    }

    private static void MakeForeign(string file, Foreign kind)
    {
        switch (kind)
        {
            case Foreign.RandomBytes:
                var bytes = new byte[8192];
                // A fixed seed gives the same bytes on every run.
                new Random(3).NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case Foreign.OtherDatabase:
                Execute(file, "CREATE TABLE other (x); INSERT INTO other VALUES (1)");
                break;
            case Foreign.CutInHalf:
                // The 300 rows of 500 characters come to about 150,000 bytes, so the file spans
                // many pages. Its first half still begins like a real database but has lost pages
                // it refers to.
                Execute(file, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;" +
                    "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300) " +
                    "INSERT INTO prefs SELECT 'k' || i, 2, printf('%.500c', 'v') FROM n");
                var whole = File.ReadAllBytes(file);
                File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
                break;
            case Foreign.NewerVersion:
                // The table has the right shape, so only the version number gives a reason to
                // refuse it.
                Execute(file, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; PRAGMA user_version = 99");
                break;
            case Foreign.RefusedContents:
                Execute(file, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; INSERT INTO prefs VALUES ('bad', 0, 1)");
                break;
        }
    }

    private static void Execute(string file, string sql)
    {
        // Without pooling, disposing the connection really closes the file, so it can then be
        // read, cut or opened by the store.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
