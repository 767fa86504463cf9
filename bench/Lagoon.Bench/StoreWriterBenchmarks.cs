using BenchmarkDotNet.Attributes;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Bench;

/// <summary>
/// What saving costs the frame now that a writer thread commits: a typical frame's writes (the
/// balance table, the offline stamp, a few counters) handed over at its end, beside the same frame
/// waiting until its batch is durable (WAL, full sync), which is what every frame paid before.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 15)]
public class StoreWriterBenchmarks
{
    private readonly string table = "{\"keys\":[" + string.Join(",", Enumerable.Range(0, 36).Select(i => $"\"Item_{i}\"")) + "],\"values\":[" +
        string.Join(",", Enumerable.Range(0, 36).Select(i => "{\"value\":[0,250,12,0,0,0,0,0,0,0]}")) + "]}";

    private string folder = "";
    private SqlitePreferenceStore store = null!;
    private int frame;

    /// <summary>False: the frame's own cost (hand-over). True: the frame also waits for its batch to be on disk.</summary>
    [Params(false, true)]
    public bool WaitUntilDurable { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "lagoon-writer-bench-" + Guid.NewGuid().ToString("N"));
        store = new SqlitePreferenceStore(new SqliteStoreOptions { Folder = folder, Backups = false });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Description = "a frame's saves")]
    public void Frame()
    {
        store.BeginBatch();
        store.SetString("data_center", table);
        store.SetString("offline_timestamp_1", "1767225600");
        store.SetInt("FishGame_StartCount", frame++ & 7);
        store.SetInt("ConditionValue3", frame);
        store.CommitBatch();
        if (WaitUntilDurable)
        {
            store.Flush();
        }
    }
}
