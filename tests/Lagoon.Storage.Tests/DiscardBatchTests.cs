/*
 * Runs batches of writes against a seeded store, drops them with DiscardBatch and checks that the
 * seed values are back. The theories share the list in Batches: one runs it on the SQLite store
 * and reopens the save to see what reached the file, the other runs it on the memory store, which
 * has no file. Seed must come before BeginBatch, since writes made inside the batch would be
 * dropped with it. The last test covers the boundary: what was committed or flushed earlier stays.
 */
using Lagoon.Engine.Storage;

namespace Lagoon.Storage.Tests;

/// <summary>A dropped batch leaves both stores, and the file, exactly as they were before it.</summary>
public class DiscardBatchTests
{
    // What a frame does before it fails: overwrite, add, delete, change a type, wipe everything.
    public static TheoryData<string, Action<IPreferenceStore>> Batches => new()
    {
        { "overwrite", s => { s.SetInt("money", 5); s.SetInt("money", 9); } },
        { "new key", s => s.SetString("fresh", "x") },
        { "delete", s => s.DeleteKey("money") },
        { "type change", s => s.SetFloat("name", 1.5f) },
        { "delete all then write", s => { s.DeleteAll(); s.SetInt("money", 1); } },
        { "mixed", s => { s.DeleteKey("name"); s.SetString("name", "Bo"); s.SetInt("rounds", 2); s.DeleteKey("rounds"); } },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void ADiscardedBatchLeavesTheSqliteStoreAndItsFileAsBefore(string name, Action<IPreferenceStore> batch)
    {
        // The name is only there to label the case in the test output; the discard keeps the
        // parameter from counting as unused.
        _ = name;
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            Seed(store);
            store.BeginBatch();
            batch(store);
            store.DiscardBatch();
            AssertSeeded(store);
            // The next frame commits; it must not carry any of the dropped writes.
            store.BeginBatch();
            store.CommitBatch();
        }
        // The first store is closed by now, so these values come from the file and not from its
        // memory.
        using var reopened = folder.Open();
        AssertSeeded(reopened);
    }

    [Theory]
    [MemberData(nameof(Batches))]
    public void ADiscardedBatchLeavesTheMemoryStoreAsBefore(string name, Action<IPreferenceStore> batch)
    {
        _ = name;
        var store = new MemoryPreferenceStore();
        Seed(store);
        store.BeginBatch();
        batch(store);
        store.DiscardBatch();
        AssertSeeded(store);
    }

    [Fact]
    public void OnlyTheOpenBatchIsDroppedNotOneCommittedBeforeIt()
    {
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.BeginBatch();
            store.SetInt("money", 10);
            store.CommitBatch();
            store.BeginBatch();
            store.SetInt("money", 3);
            // A mid-frame flush (focus lost) makes what came before it land.
            store.Flush();
            store.SetInt("money", 1);
            store.DiscardBatch();
            // 10 was committed and 3 was flushed, so only the 1 written after the flush is
            // dropped.
            Assert.Equal(3, store.GetInt("money"));
        }
        using var reopened = folder.Open();
        Assert.Equal(3, reopened.GetInt("money"));
    }

    private static void Seed(IPreferenceStore store)
    {
        store.SetInt("money", 100);
        store.SetString("name", "Ann");
    }

    private static void AssertSeeded(IPreferenceStore store)
    {
        // The float read of "name" must give the default 0 because the key holds a string; after a
        // leaked "type change" batch it would give 1.5.
        Assert.Equal((100, "Ann", 0f), (store.GetInt("money"), store.GetString("name"), store.GetFloat("name")));
        Assert.False(store.HasKey("fresh"));
        Assert.False(store.HasKey("rounds"));
    }
}
