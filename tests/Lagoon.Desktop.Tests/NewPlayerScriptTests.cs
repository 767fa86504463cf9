using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Sdk;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Desktop.Tests;

/// <summary>
/// The played script of a new player (tools/scripts/new-player.script), replayed headless through
/// the executable's own start-up with the console allowed, on a fresh save folder; what it leaves
/// in the save is what a player who replays it in the window keeps.
/// </summary>
public sealed class NewPlayerScriptTests : IDisposable
{
    // The script's last event is at 290 s; a little more lets the new park settle (60 frames a second).
    private const int Frames = 60 * 296;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "lagoon-new-player-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_new_player_script_completes_world_1_and_arrives_in_world_2()
    {
        var code = DesktopApp.Run(new DesktopOptions
        {
            DataDir = folder,
            Headless = true,
            Dev = true,
            Script = Path.Combine(AppContext.BaseDirectory, "scripts", "new-player.script"),
            Frames = Frames,
        });

        Assert.Equal(0, code);
        using (var save = new SqlitePreferenceStore(new SqliteStoreOptions { Folder = folder, Backups = false }))
        {
            Assert.Equal(2, save.GetInt(G.NOW_WORLD, 1));
            // World 1's plan has six attractions, ids 1 to 6.
            var levels = Enumerable.Range(1, 6).Select(id => save.GetInt(AttractionManager.LevelKey(1, id), 0)).ToList();
            Assert.All(levels, level => Assert.True(level >= 1, "world 1 levels " + string.Join(", ", levels)));
            Assert.True(save.GetInt(AttractionManager.LevelKey(1, 1), 0) >= 3, "the first ride was raised twice");
        }
        var rounds = File.ReadLines(Path.Combine(folder, AnalyticsLog.FileName)).Count(l => l.Contains("\"name\":\"fishing_game_completed\"", StringComparison.Ordinal));
        Assert.True(rounds >= 5, $"{rounds} rounds played");
    }
}
