using BenchmarkDotNet.Attributes;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Bench;

/// <summary>
/// The start's backup of a played save (600 entries, about 150 KB): opening the store and handing
/// over the first frame (what the game waits for), and opening until that first frame is durable
/// (after the backup the writer takes first), each with backups on and off.
/// </summary>
[SimpleJob(warmupCount: 2, iterationCount: 15, invocationCount: 1)]
public class StoreStartBackupBenchmark
{
    private string source = "";
    private string folder = "";
    private SqlitePreferenceStore? store;

    [Params(false, true)]
    public bool Backups { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        source = Path.Combine(Path.GetTempPath(), "lagoon-backup-bench-" + Guid.NewGuid().ToString("N"));
        using var played = new SqlitePreferenceStore(new SqliteStoreOptions { Folder = source, Backups = false });
        played.BeginBatch();
        for (var i = 0; i < 600; i++)
        {
            played.SetString("entry_" + i, new string('v', 200) + i);
        }
        played.CommitBatch();
    }

    [IterationSetup]
    public void CopySave()
    {
        folder = Path.Combine(Path.GetTempPath(), "lagoon-backup-bench-run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(source, SqliteStoreOptions.DefaultFileName), Path.Combine(folder, SqliteStoreOptions.DefaultFileName));
    }

    [IterationCleanup]
    public void CloseAndDelete()
    {
        store?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(source, recursive: true);

    [Benchmark(Description = "open, first frame handed over")]
    public void FirstFrameHandedOver()
    {
        store = new SqlitePreferenceStore(new SqliteStoreOptions { Folder = folder, Backups = Backups });
        store.SetInt("frame", 1);
    }

    [Benchmark(Description = "open, first frame durable")]
    public void FirstFrameDurable()
    {
        store = new SqlitePreferenceStore(new SqliteStoreOptions { Folder = folder, Backups = Backups });
        store.SetInt("frame", 1);
        store.Flush();
    }
}
