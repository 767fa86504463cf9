/*
 * Exercises the analytics log against real files: the layout of its JSON lines, rotation by size,
 * failing writes and the repair of a damaged tail. Most tests make a GameHost context current,
 * point its AnalyticsLog at a folder with UseFolder and only then send events through the static
 * SDKLog. The last test drives JsonLinesFile directly. Each test has its own randomly named
 * temporary path, removed by Dispose when it is a folder.
 */
using System.Text.Json;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Sdk;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lagoon-analytics-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // One test puts a plain file at this path and deletes it itself, and deleting a missing
        // directory would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void EachEventIsOneFlushedJsonLineReadableWhileTheGameRuns()
    {
        var gh = new GameHost();
        gh.Context.MakeCurrent();
        var log = AnalyticsLog.Of(gh.Context);
        // Neither this folder nor its parent exists yet, so the log has to create both.
        log.UseFolder(Path.Combine(folder, "save"));

        SDKLog.DesignEvent("World_1", "ad", "Ads_Double");
        SDKLog.SDKTDLog("guide", "step", "钓鱼", "scene_id", 1);

        // Read while the writer still holds the file: nothing waits for a close.
        using var reader = new StreamReader(new FileStream(log.FilePath!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        using var second = JsonDocument.Parse(lines[1]);
        var root = second.RootElement;
        Assert.Equal("2026-03-02T10:00:00", root.GetProperty("time").GetString());
        Assert.Equal(("event", "guide"), (root.GetProperty("kind").GetString(), root.GetProperty("name").GetString()));
        Assert.Equal("钓鱼", root.GetProperty("fields").GetProperty("step").GetString());
        Assert.Contains("\"step\":\"钓鱼\"", lines[1]);
    }

    [Fact]
    public void AFullFileRotatesOnceKeepingEveryLineOfTheLastTwoFiles()
    {
        var gh = new GameHost();
        gh.Context.MakeCurrent();
        var log = AnalyticsLog.Of(gh.Context);
        log.UseFolder(folder, rotateBytes: 4096);

        // Sixty lines must overflow 4096 bytes once but not twice, which means an average of
        // roughly 69 to 136 bytes a line. Longer lines would rotate again and push the oldest
        // events out of the two files.
        for (var i = 0; i < 60; i++)
        {
            SDKLog.DesignEvent("Online", i);
        }

        var current = File.ReadAllLines(log.FilePath!);
        var rotated = File.ReadAllLines(Path.Combine(folder, "analytics.1.jsonl"));
        Assert.True(new FileInfo(log.FilePath!).Length <= 4096);
        // The rotated file holds the older lines, so it goes first to give 0 to 59 in order.
        Assert.Equal(Enumerable.Range(0, 60).Select(i => "Online:" + i),
            rotated.Concat(current).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()));
    }

    [Fact]
    public void AnUnwritableFolderCostsLinesNotTheGame()
    {
        var gh = new GameHost();
        gh.Context.MakeCurrent();
        // A file in the folder's place makes creating anything beneath it fail, without relying on
        // access rights.
        File.WriteAllText(folder, "a file where the folder should be");
        try
        {
            var log = AnalyticsLog.Of(gh.Context);
            log.UseFolder(Path.Combine(folder, "save"));
            SDKLog.DesignEvent("a");
            SDKLog.DesignEvent("b");

            // Both events stay in memory although neither reached the disk, and the two failures
            // give one log message.
            Assert.Equal(2, log.Records.Count);
            Assert.Single(gh.Logs.Lines, l => l.Message.StartsWith("analytics log not written: ", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(folder);
        }
    }

    [Fact]
    public void AFullDeviceCostsCountedLinesAndWritingResumesWhenSpaceReturns()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, AnalyticsLog.FileName);
        // On Linux /dev/full can be opened, but writes to it fail as if the disk had no space
        // left.
        File.CreateSymbolicLink(path, "/dev/full");
        var gh = new GameHost();
        gh.Context.MakeCurrent();
        var log = AnalyticsLog.Of(gh.Context);
        log.UseFolder(folder);

        gh.StartGame();
        gh.Host.RunFrames(30);
        var lost = log.LostLines;

        Assert.True(lost > 0, "start-up sends analytics events");
        Assert.Single(gh.Logs.Lines, l => l.Message.StartsWith("analytics log not written: ", StringComparison.Ordinal));

        // Removing the link frees the name, so the next write can create an ordinary file there.
        File.Delete(path);
        SDKLog.DesignEvent("after");
        SDKLog.DesignEvent("again");

        Assert.Equal(lost, log.LostLines);
        Assert.Equal(["after", "again"], File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()));
    }

    /// <summary>
    /// Each row gives the file before opening and the part that must survive. A final newline is
    /// not enough to keep a line: the third row ends in one but has NUL bytes in its last line, so
    /// that line goes.
    /// </summary>
    public static TheoryData<string, string> DamagedTails => new()
    {
        { "{\"a\":1}\n{\"b\":", "{\"a\":1}\n" },
        { "{\"a\":1}\n\0\0\0\0", "{\"a\":1}\n" },
        { "{\"a\":1}\n{\"b\"\0\0\n", "{\"a\":1}\n" },
        { "{\"a\":1}\n{\"b\":2}\n", "{\"a\":1}\n{\"b\":2}\n" },
        { "{\"a\"", "" },
        { "\0\0\0\0\0\0\0\0\n", "" },
    };

    [Theory]
    [MemberData(nameof(DamagedTails))]
    public void OpeningCutsADamagedTailBackToTheLastWholeLine(string before, string kept)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, AnalyticsLog.FileName);
        File.WriteAllText(path, before);
        var file = new JsonLinesFile(path);

        file.Append("{\"c\":3}");

        Assert.Equal(kept + "{\"c\":3}\n", File.ReadAllText(path));
    }
}
