using Lagoon.Storage.Sqlite;

// Plays frames against a save until killed: each frame moves one unit from "spent" to "granted"
// (their sum never changes), rewrites a long text that names the frame, and records the frame
// number. The writer thread commits behind the frames (backups run as in the game); whenever more
// frames have become durable the child prints the last of them, so the parent knows what must
// survive a kill.
var store = new SqlitePreferenceStore(new SqliteStoreOptions { Folder = args[0], Log = Console.Error.WriteLine });
if (store.Reports.Count > 0)
{
    Console.WriteLine("REPORT " + store.Reports[0].Kind);
}
var padding = new string('x', 4000);
var frame = store.GetInt(KillChildKeys.Frame);
if (frame == 0)
{
    store.SetInt(KillChildKeys.Spent, KillChildKeys.Total);
}
store.Flush();
var startFrame = frame;
var startBatches = store.DurableBatches;
var printed = startBatches;
while (true)
{
    store.BeginBatch();
    frame++;
    store.SetInt(KillChildKeys.Spent, store.GetInt(KillChildKeys.Spent) - 1);
    store.SetString(KillChildKeys.Text, $"{frame}:{padding}:{frame}");
    store.SetInt(KillChildKeys.Granted, store.GetInt(KillChildKeys.Granted) + 1);
    store.SetInt(KillChildKeys.Frame, frame);
    store.CommitBatch();
    var durable = store.DurableBatches;
    if (durable != printed)
    {
        // Batches and frames match one to one until the writer falls behind and merges frames;
        // a merged batch lands the later frames too, so the count of frames is at least this.
        printed = durable;
        Console.WriteLine(startFrame + (durable - startBatches));
    }
}
