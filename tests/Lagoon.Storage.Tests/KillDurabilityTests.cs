/*
 * Starts a child process on one save folder again and again, kills it, and checks what it left
 * behind. RunAndKill gathers the child's output in a ChildRun, whose highest printed number is the
 * last commit the child claimed. The test then checks the backups, opens the store itself and
 * compares the frame on disk with that claim and with the frame of the round before. The folder is
 * kept between rounds, so each child carries on from the save the last kill left.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Lagoon.Storage.Tests;

/// <summary>
/// A child process plays frames against a save and is killed with SIGKILL at random moments;
/// after every kill the save must open cleanly, hold a whole last frame, and keep every frame the
/// child said it had committed.
/// </summary>
public class KillDurabilityTests
{
    private const int Kills = 40;

    [Fact]
    public void KilledAtRandomMomentsTheSaveKeepsWholeFramesAndEveryReportedCommit()
    {
        using var folder = new TempSaveFolder();
        // The fixed seed repeats the same series of delays in each run, though where the child
        // stands when a delay ends still varies.
        var random = new Random(2026);
        var budget = Stopwatch.StartNew();
        // The text carries the frame number at both ends with 4000 characters between, so a value
        // mixed from two frames does not match.
        var padding = new string('x', 4000);
        var kills = 0;
        var lastFrame = 0;
        while (kills < Kills && budget.Elapsed < TimeSpan.FromMinutes(2))
        {
            // Every fourth kill lands anywhere from start-up on, the others once frames are running.
            var child = RunAndKill(folder.Folder, random, waitForFirstFrame: kills % 4 != 0);
            kills++;
            Assert.DoesNotContain(child.Lines, l => l.StartsWith("REPORT", StringComparison.Ordinal));
            // Before the store below opens: its writer thread takes a backup and rotates old ones away.
            AssertBackupsWhole(folder);

            // Disposed at the end of each round, so this store has let go of the save before the
            // next child starts.
            using var store = folder.Open();
            Assert.Empty(store.Reports);
            var frame = store.GetInt(KillChildKeys.Frame);
            // More than the reported frame is fine: the kill can land after a commit but before
            // its number is printed. Less means a reported commit was lost.
            Assert.True(frame >= child.LastCommitted, $"kill {kills}: frame {frame} on disk, {child.LastCommitted} reported");
            Assert.True(frame >= lastFrame);
            // A kill during start-up can come before the first values are written, and then there
            // is no sum to check.
            if (store.HasKey(KillChildKeys.Spent))
            {
                // Spent and granted change together in a frame, so a sum other than the total
                // means half a frame landed.
                Assert.Equal(KillChildKeys.Total, store.GetInt(KillChildKeys.Spent) + store.GetInt(KillChildKeys.Granted));
                Assert.Equal(frame, store.GetInt(KillChildKeys.Granted));
            }
            if (frame > 0)
            {
                Assert.Equal($"{frame}:{padding}:{frame}", store.GetString(KillChildKeys.Text));
            }
            lastFrame = frame;
        }
        // The loop may stop on time before all 40 kills; below 30 the run counts as too thin to
        // prove anything.
        Assert.True(kills >= 30, $"only {kills} kills fitted in the time budget");
        Assert.True(lastFrame > 0);
    }

    // A kill while a backup is being written leaves only its temporary file; every backup that stands is a whole save.
    private static void AssertBackupsWhole(TempSaveFolder folder)
    {
        var backups = Path.Combine(folder.Folder, "backups");
        if (!Directory.Exists(backups))
        {
            // Killed before the first start got that far.
            return;
        }
        foreach (var backup in Directory.GetFiles(backups, "*.db"))
        {
            // Without pooling the file handle is released on dispose, and read-only mode keeps the
            // check from changing the backup.
            using var connection = new SqliteConnection($"Data Source={backup};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", command.ExecuteScalar());
            // A missing granted row counts as 0, but a missing spent row makes the whole sum NULL,
            // which fails the comparison below.
            command.CommandText = "SELECT (SELECT value FROM prefs WHERE key = $spent) + coalesce((SELECT value FROM prefs WHERE key = $granted), 0)";
            command.Parameters.AddWithValue("$spent", KillChildKeys.Spent);
            command.Parameters.AddWithValue("$granted", KillChildKeys.Granted);
            Assert.Equal((long)KillChildKeys.Total, command.ExecuteScalar());
        }
    }

    private static ChildRun RunAndKill(string folder, Random random, bool waitForFirstFrame)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Lagoon.Storage.KillChild.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(folder);
        var run = new ChildRun();
        using var process = new Process { StartInfo = start };
        var firstLine = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            // A null line marks the end of the stream, not output.
            if (e.Data is null)
            {
                return;
            }
            run.Add(e.Data);
            firstLine.Set();
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                // The prefix turns anything on the error stream into a REPORT line, which the test
                // refuses.
                run.Add("REPORT stderr: " + e.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (waitForFirstFrame)
        {
            // Any line on standard output ends the wait. After 20 seconds the kill goes ahead
            // without one.
            firstLine.Wait(TimeSpan.FromSeconds(20));
            Thread.Sleep(random.Next(0, 150));
        }
        else
        {
            Thread.Sleep(random.Next(0, 400));
        }
        process.Kill();
        // Without a timeout this also waits until both redirected streams are read to the end, so
        // the run holds everything the child printed before it died.
        process.WaitForExit();
        return run;
    }

    /// <summary>
    /// Output and error lines arrive on background threads, so adding a line and copying the list
    /// take the same lock.
    /// </summary>
    private sealed class ChildRun
    {
        private readonly List<string> lines = new();

        public IReadOnlyList<string> Lines
        {
            get
            {
                lock (lines)
                {
                    return lines.ToList();
                }
            }
        }

        public int LastCommitted { get; private set; }

        public void Add(string line)
        {
            lock (lines)
            {
                lines.Add(line);
                // Only lines that are plain numbers count as commits, and the highest wins: "4",
                // "5", "REPORT x" gives 5.
                if (int.TryParse(line, out var frame) && frame > LastCommitted)
                {
                    LastCommitted = frame;
                }
            }
        }
    }
}
