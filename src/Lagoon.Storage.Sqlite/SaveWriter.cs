using Lagoon.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// Commits the frames' batches on a thread of its own, one transaction each and in the order given,
/// so no frame waits for the disk. A batch is durable (full sync) before the next one starts. A
/// failed commit (full disk, file turned read-only) is retried with everything queued behind it,
/// said once, and said again when it works.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>Behind by this many frames, a new frame joins the last one queued instead of waiting in line.</summary>
    public const int MaxQueued = 32;

    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    // Held while the connection is in use, apart from the queue's lock, so a frame never waits for a commit.
    private readonly object connectionGate = new();
    private readonly Queue<WriteBatch> queue = new();
    private readonly Stack<WriteBatch> spare = new();
    private readonly PreferenceStatements statements;
    // Called on this thread under the queue's lock: it must only hand the report over, never wait.
    private readonly Action<SaveReport> report;
    private readonly Action<SqliteConnection>? beforeFirstWrite;
    private readonly Action<SqliteConnection>? afterWrite;
    private readonly string savePath;
    private readonly Thread thread;
    private WriteBatch? tail;
    private WriteBatch? writing;
    private bool stopping;
    private bool failing;
    // False until the work before the first write (the start's backup) is done.
    private bool started;
    private long durable;
    private int triesWhileStopping;

    public SaveWriter(PreferenceStatements statements, string savePath, Action<SaveReport> report,
        Action<SqliteConnection>? beforeFirstWrite, Action<SqliteConnection>? afterWrite)
    {
        this.statements = statements;
        this.savePath = savePath;
        this.report = report;
        this.beforeFirstWrite = beforeFirstWrite;
        this.afterWrite = afterWrite;
        thread = new Thread(Run) { Name = "save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Batches written and synced since the store was opened.</summary>
    public long DurableBatches => Interlocked.Read(ref durable);

    /// <summary>True while the last commit failed and nothing has landed since.</summary>
    public bool Failing
    {
        get
        {
            lock (gate)
            {
                return failing;
            }
        }
    }

    /// <summary>An empty batch to fill; hand it back through <see cref="Submit"/>.</summary>
    public WriteBatch Rent()
    {
        lock (gate)
        {
            return spare.Count > 0 ? spare.Pop() : new WriteBatch();
        }
    }

    public void Submit(WriteBatch batch)
    {
        lock (gate)
        {
            if (queue.Count >= MaxQueued && tail is not null)
            {
                tail.Append(batch);
                batch.Reset();
                spare.Push(batch);
                return;
            }
            queue.Enqueue(batch);
            tail = batch;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Waits until the start's backup is taken and everything submitted is durable, or until writing
    /// fails (then it stays queued).
    /// </summary>
    public void WaitForQueue()
    {
        lock (gate)
        {
            while ((!started || queue.Count > 0 || writing is not null) && !failing)
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Runs <paramref name="work"/> on the writer's connection between two batches, after every batch queued so far.</summary>
    public T Between<T>(Func<SqliteConnection, T> work)
    {
        WaitForQueue();
        lock (connectionGate)
        {
            return work(statements.Connection);
        }
    }

    /// <summary>Writes what is queued (one more try if writing was failing), then stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        statements.Dispose();
    }

    private void Run()
    {
        try
        {
            lock (connectionGate)
            {
                beforeFirstWrite?.Invoke(statements.Connection);
            }
        }
        finally
        {
            lock (gate)
            {
                started = true;
                Monitor.PulseAll(gate);
            }
        }
        while (Next() is { } batch)
        {
            if (Write(batch))
            {
                Landed(batch);
                lock (connectionGate)
                {
                    afterWrite?.Invoke(statements.Connection);
                }
            }
            else if (!WaitToRetry(batch))
            {
                return;
            }
        }
    }

    private WriteBatch? Next()
    {
        lock (gate)
        {
            while (queue.Count == 0 && !stopping)
            {
                Monitor.Wait(gate);
            }
            if (queue.Count == 0)
            {
                return null;
            }
            writing = queue.Dequeue();
            if (ReferenceEquals(tail, writing))
            {
                tail = null;
            }
            return writing;
        }
    }

    private bool Write(WriteBatch batch)
    {
        try
        {
            lock (connectionGate)
            {
                statements.Begin();
                batch.WriteTo(statements);
                statements.Commit();
            }
            return true;
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // A writer that died would take the game with it; the batch stays queued and is tried again.
            RollBackQuietly();
            Failed(e);
            return false;
        }
    }

    // Each report is handed over under the same lock that makes its state visible, so a flush that
    // returns on that state always finds the report waiting beside it.
    private void Landed(WriteBatch batch)
    {
        lock (gate)
        {
            if (failing)
            {
                report(new SaveReport(SaveReportKind.WriteResumed,
                    $"Saving to {savePath} works again; your progress is being kept.", savePath));
            }
            failing = false;
            writing = null;
            batch.Reset();
            spare.Push(batch);
            Interlocked.Increment(ref durable);
            Monitor.PulseAll(gate);
        }
    }

    // The failed batch stays first in line; what queued behind it joins it, so one try covers them all.
    private bool WaitToRetry(WriteBatch batch)
    {
        lock (gate)
        {
            // Quitting allows one more try with everything queued, then gives up (the report said so).
            if (stopping && ++triesWhileStopping > 1)
            {
                writing = null;
                Monitor.PulseAll(gate);
                return false;
            }
            var until = Environment.TickCount64 + (long)RetryDelay.TotalMilliseconds;
            for (long left; !stopping && (left = until - Environment.TickCount64) > 0;)
            {
                Monitor.Wait(gate, (int)left);
            }
            while (queue.Count > 0)
            {
                var later = queue.Dequeue();
                batch.Append(later);
                later.Reset();
                spare.Push(later);
            }
            queue.Enqueue(batch);
            tail = batch;
            writing = null;
            return true;
        }
    }

    private void Failed(Exception e)
    {
        lock (gate)
        {
            if (!failing)
            {
                report(new SaveReport(SaveReportKind.WriteFailed,
                    $"The game could not save to {savePath} ({e.Message}). It keeps trying; " +
                    "progress made since then is not safe until saving works again.", savePath));
            }
            failing = true;
            Monitor.PulseAll(gate);
        }
    }

    private void RollBackQuietly()
    {
        try
        {
            statements.Rollback();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // The transaction is gone either way; the batch stays queued.
        }
    }
}
