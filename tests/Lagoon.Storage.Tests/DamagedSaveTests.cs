/*
 * Checks what opening a save does when the file cannot be used normally. A damaged file is moved
 * aside under a dated name, reported and logged, and a fresh save takes its place; a read-only one
 * is loaded and left where it is. MakeDamaged puts each kind of damage at the save path and
 * returns its bytes, so the test can compare them with the copy set aside. The folder's clock is
 * fixed, which makes the dated names predictable.
 */
using Lagoon.Engine.Storage;
using Lagoon.Storage.Sqlite;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

public class DamagedSaveTests
{
    public enum Damage
    {
        RandomBytes,
        Truncated,
        /// <summary>
        /// An empty file counts as damage here, although SQLite itself would open one as a new
        /// database.
        /// </summary>
        Empty,
        Folder,
        ForeignDatabase,
    }

    [Theory]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Folder)]
    [InlineData(Damage.ForeignDatabase)]
    public void DamagedFileIsSetAsideReportedAndAFreshSaveFollows(Damage damage)
    {
        using var folder = new TempSaveFolder();
        var original = MakeDamaged(folder, damage);

        using (var store = folder.Open())
        {
            var report = Assert.Single(store.Reports);
            Assert.Equal(SaveReportKind.SetAside, report.Kind);
            var expectedAside = folder.SavePath + ".damaged-20260302-101530";
            Assert.Equal(expectedAside, report.MovedTo);
            Assert.Contains(expectedAside, report.Message);
            // Exactly one line may be logged, so whatever MakeDamaged caused to be logged has to
            // be cleared before this open.
            Assert.Equal(report.Message, Assert.Single(folder.Logged));
            if (damage == Damage.Folder)
            {
                // A folder has no bytes to compare, so its presence under the new name is the
                // check.
                Assert.True(Directory.Exists(expectedAside));
            }
            else
            {
                Assert.Equal(original, File.ReadAllBytes(expectedAside));
            }

            Assert.True(store.IsWritable);
            // The truncated save did hold k0, so this shows that the new save starts empty and
            // does not salvage old entries.
            Assert.False(store.HasKey("k0"));
            store.SetInt("fresh", 1);
        }
        using var reopened = folder.Open();
        // The second open finds a sound save, so the damage is reported once and not on each
        // start.
        Assert.Empty(reopened.Reports);
        Assert.Equal(1, reopened.GetInt("fresh"));
    }

    [Fact]
    public void SecondDamageOnTheSameSecondDoesNotOverwriteTheFirstCopy()
    {
        using var folder = new TempSaveFolder();
        File.WriteAllText(folder.SavePath, "first");
        // Opening and closing moves the first file aside and leaves a fresh save, which the next
        // line then damages again.
        folder.Open().Dispose();
        File.WriteAllText(folder.SavePath, "second");
        using var store = folder.Open();
        Assert.Equal("first", File.ReadAllText(folder.SavePath + ".damaged-20260302-101530"));
        // Both opens see the same second, so the second copy needs another name. The test takes
        // that name from the report and does not fix its form.
        Assert.Equal("second", File.ReadAllText(Assert.Single(store.Reports).MovedTo!));
    }

    [Fact]
    public void ReadOnlySaveIsReportedLoadedAndLeftInPlace()
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("level", 7);
        }
        var before = File.ReadAllBytes(folder.SavePath);
        // The mode is changed only after the first store has closed, since that store had to write
        // level 7.
        File.SetUnixFileMode(folder.SavePath, UnixFileMode.UserRead | UnixFileMode.GroupRead);

        using (var store = folder.Open())
        {
            var report = Assert.Single(store.Reports);
            Assert.Equal(SaveReportKind.ReadOnly, report.Kind);
            Assert.Null(report.MovedTo);
            Assert.Contains(folder.SavePath, report.Message);
            Assert.False(store.IsWritable);
            Assert.Equal(7, store.GetInt("level"));
            store.SetInt("level", 8);
            // Writes still work in memory for the session, but Flush must not carry them to the
            // file, as the byte comparison below confirms.
            Assert.Equal(8, store.GetInt("level"));
            store.Flush();
        }
        // The save must be the only file, so opening it read-only may not leave a journal or a
        // set-aside copy next to it.
        Assert.Equal([Path.GetFileName(folder.SavePath)], Directory.GetFiles(folder.Folder).Select(Path.GetFileName));
        Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
    }

    private static byte[] MakeDamaged(TempSaveFolder folder, Damage damage)
    {
        switch (damage)
        {
            case Damage.RandomBytes:
                var bytes = new byte[8192];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(folder.SavePath, bytes);
                break;
            case Damage.Truncated:
                // The store is closed before the file is read, so all 400 entries, over 80,000
                // characters, are in it and half the file is a real loss.
                using (var store = folder.Open())
                {
                    store.BeginBatch();
                    for (var i = 0; i < 400; i++)
                    {
                        store.SetString("k" + i, new string('v', 200) + i);
                    }
                    store.CommitBatch();
                }
                var full = File.ReadAllBytes(folder.SavePath);
                File.WriteAllBytes(folder.SavePath, full[..(full.Length / 2)]);
                // Building the save opened a store of its own; clearing the log leaves only what
                // the tested open writes.
                folder.Logged.Clear();
                break;
            case Damage.Empty:
                File.WriteAllBytes(folder.SavePath, []);
                break;
            case Damage.Folder:
                // Creating the inner folder also creates the save path as a folder, and one that
                // is not empty.
                Directory.CreateDirectory(Path.Combine(folder.SavePath, "inside"));
                return [];
            case Damage.ForeignDatabase:
                using (var connection = new SqliteConnection($"Data Source={folder.SavePath};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE other (x); INSERT INTO other VALUES (1)";
                    command.ExecuteNonQuery();
                }
                break;
        }
        return File.ReadAllBytes(folder.SavePath);
    }
}
