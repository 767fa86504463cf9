using Lagoon.Storage.Sqlite;

namespace Lagoon.Storage.Tests;

/// <summary>Frames merged while the writer is behind or failing: the last write of a key wins and the batch never grows past its keys.</summary>
public class WriteBatchTests
{
    [Fact]
    public void MergedFramesKeepOneEntryPerKeyWithTheLastWrite()
    {
        var merged = new WriteBatch();
        for (var frame = 0; frame < 1000; frame++)
        {
            var later = new WriteBatch();
            later.Set("frame", StoredValue.Of(frame));
            later.Set("text", StoredValue.Of("frame " + frame));
            if (frame == 500)
            {
                later.Delete("old");
            }
            merged.Append(later);
        }

        Assert.Equal(3, merged.Count);
        using var folder = new TempSaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("old", 1);
        }
        // Written through the statements a commit uses, the merged batch leaves the last frame's state.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={folder.SavePath};Pooling=False"))
        {
            connection.Open();
            using var statements = new PreferenceStatements(connection);
            statements.Begin();
            merged.WriteTo(statements);
            statements.Commit();
        }
        using var reopened = folder.Open();
        Assert.Equal((999, "frame 999", false), (reopened.GetInt("frame"), reopened.GetString("text"), reopened.HasKey("old")));
    }

    [Fact]
    public void ADeleteAllInALaterFrameDropsWhatCameBeforeIt()
    {
        var merged = new WriteBatch();
        merged.Set("a", StoredValue.Of(1));
        var later = new WriteBatch { ClearAll = true };
        later.Set("b", StoredValue.Of(2));
        merged.Append(later);

        Assert.Equal((true, 1), (merged.ClearAll, merged.Count));
    }
}
