/*
 * Pins down how the SQLite store treats types, deletes, batches and flushes. Most checks write,
 * close the store and open the folder again, so the answer has to come from disk. The batch tests
 * keep the store open and compare its own view with ReadCommitted, which reads the file over a
 * second connection. They call Flush before looking at the file, because a commit is handed to a
 * writer thread and may not have landed yet.
 */
using Lagoon.Engine.Storage;

namespace Lagoon.Storage.Tests;

public class StoreSemanticsTests
{
    /// <summary>
    /// Values that a careless conversion would bend: the smallest int, a fraction with no exact
    /// binary form, NaN and infinity, an empty string, and text with quotes, Chinese and a NUL in
    /// the middle.
    /// </summary>
    public static TheoryData<string, object> TypedValues => new()
    {
        { "int", int.MinValue },
        { "int", 123456789 },
        { "float", 0.1f },
        { "float", float.MaxValue },
        { "float", float.NaN },
        { "float", float.NegativeInfinity },
        { "string", "" },
        { "string", "{\"keys\":[\"Wood_1\"]} 钱 \u0000 end" },
    };

    [Theory]
    [MemberData(nameof(TypedValues))]
    public void ValueKeepsItsTypeAcrossReopen(string kind, object value)
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            Write(store, kind, value);
        }
        using var reopened = folder.Open();
        Assert.Empty(reopened.Reports);
        Assert.True(reopened.HasKey("k"));
        // A getter of the wrong type must give the caller's default. For 0.1f the three reads give
        // -7, 0.1 and "none". NaN passes too, since Assert.Equal compares with Equals, under which
        // NaN equals itself.
        Assert.Equal(kind == "int" ? (int)value : -7, reopened.GetInt("k", -7));
        Assert.Equal(kind == "float" ? (float)value : -7f, reopened.GetFloat("k", -7f));
        Assert.Equal(kind == "string" ? (string)value : "none", reopened.GetString("k", "none"));
    }

    [Fact]
    public void LatestWriteOfAKeyDecidesItsType()
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetString("k", "text");
            store.BeginBatch();
            store.SetInt("k", 5);
            store.SetFloat("k", 2.5f);
            store.CommitBatch();
        }
        using var reopened = folder.Open();
        Assert.Equal(2.5f, reopened.GetFloat("k"));
        // The key exists but now holds a float, so the int and string getters fall back to 0 and
        // an empty string.
        Assert.Equal(0, reopened.GetInt("k"));
        Assert.Equal("", reopened.GetString("k"));
    }

    [Fact]
    public void DeletesLandOnDisk()
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.DeleteKey("a");
            // Deleting a key that does not exist must pass quietly.
            store.DeleteKey("never-written");
            Assert.False(store.HasKey("a"));
        }
        using (var store = folder.Open())
        {
            Assert.False(store.HasKey("a"));
            Assert.Equal(2, store.GetInt("b"));
            store.BeginBatch();
            store.SetInt("before", 1);
            // Order inside the batch counts: this wipes "b" from disk and "before" from the same
            // batch, while "after" is written later and stays.
            store.DeleteAll();
            store.SetInt("after", 3);
            store.CommitBatch();
        }
        using var last = folder.Open();
        Assert.False(last.HasKey("b"));
        Assert.False(last.HasKey("before"));
        Assert.Equal(3, last.GetInt("after"));
    }

    [Fact]
    public void BatchIsInvisibleOnDiskUntilCommittedAndThenLandsWhole()
    {
        using var folder = new TempSaveFolder();
        using var store = folder.Open();
        store.SetInt("spent", 10);
        store.SetInt("granted", 0);
        // Lands 10 and 0 first, so the file has known old values to show while the batch is open.
        store.Flush();
        store.BeginBatch();
        store.SetInt("spent", 9);
        store.SetInt("granted", 1);
        store.SetString("note", "frame 1");

        // The store that holds the batch reads its own pending writes; the file still shows the
        // old ones.
        Assert.Equal(9, store.GetInt("spent"));
        Assert.Equal(1, store.GetInt("granted"));
        Assert.Equal(10L, folder.ReadCommitted("spent"));
        Assert.Equal(0L, folder.ReadCommitted("granted"));
        Assert.Null(folder.ReadCommitted("note"));

        store.CommitBatch();
        // The frame goes on at once; the writer thread lands the batch behind it.
        store.Flush();
        Assert.Equal(9L, folder.ReadCommitted("spent"));
        Assert.Equal(1L, folder.ReadCommitted("granted"));
        Assert.Equal("frame 1", folder.ReadCommitted("note"));
    }

    [Fact]
    public void FlushInsideABatchCommitsWhatWasWritten()
    {
        using var folder = new TempSaveFolder();
        using var store = folder.Open();
        store.BeginBatch();
        store.SetInt("a", 1);
        store.Flush();
        Assert.Equal(1L, folder.ReadCommitted("a"));
        // The flush did not end the batch: this write stays off the disk until the commit, so the
        // file still reads 1.
        store.SetInt("a", 2);
        Assert.Equal(1L, folder.ReadCommitted("a"));
        store.CommitBatch();
        store.Flush();
        Assert.Equal(2L, folder.ReadCommitted("a"));
    }

    /// <summary>
    /// The casts unbox, so kind must match the value's real type or they throw; any kind other than
    /// int or float is taken as a string.
    /// </summary>
    private static void Write(IPreferenceStore store, string kind, object value)
    {
        switch (kind)
        {
            case "int": store.SetInt("k", (int)value); break;
            case "float": store.SetFloat("k", (float)value); break;
            default: store.SetString("k", (string)value); break;
        }
    }
}
