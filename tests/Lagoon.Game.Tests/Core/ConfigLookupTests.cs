/*
 * Covers how configuration is chosen once loaded: which level entry applies, which world's
 * settings SceneData.Instance returns, and which button preset matches a key. Settings are served
 * from small in-memory files through the current host, and creating a host makes it current.
 * SceneDataCache belongs to a host's context and keys its result on the current world, taken from
 * the game manager's delegate when one is set and otherwise from the saved preference.
 */
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class ConfigLookupTests
{
    /// <summary>
    /// The scan stops at the first entry above the level and returns the one before it. For levels
    /// 0, 1, 5, 1 and level 1 it stops at 5 and picks index 1, so the later 1 is not considered. If
    /// the first entry is already above, as with 2, 3, that entry is used; an empty list gives
    /// null, shown here as -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 1, 0)]
    [InlineData(new[] { 0, 1 }, 1, 1)]
    [InlineData(new[] { 2, 3 }, 1, 0)]
    [InlineData(new[] { 0, 1, 5, 1 }, 1, 1)]
    [InlineData(new[] { 1, 2, 3 }, 2, 1)]
    [InlineData(new int[0], 1, -1)]
    public void SceneLevelLookupTakesTheLastEntryAtOrBelowBeforeTheFirstAbove(int[] levels, int level, int expected)
    {
        var gsd = new GameSceneData();
        gsd.sceneLevelRelationConfigs.AddRange(levels.Select(l => new SceneLevelRelationConfig { sceneLevel = l }));

        var chosen = gsd.GetSceneLevelRelationConfig(level);

        Assert.Equal(expected, chosen is null ? -1 : gsd.sceneLevelRelationConfigs.IndexOf(chosen));
    }

    private static HeadlessHost Host(MemoryTextAssets assets) => new(new HeadlessHostOptions { TextAssets = assets });

    /// <summary>
    /// Only world 1 is active, so the two files differ in both fields and a mix-up shows at once.
    /// </summary>
    private static string Settings(int world) => $"{{ \"worldId\": {world}, \"isCollectionActive\": {(world == 1 ? "true" : "false")} }}";

    [Fact]
    public void SettingsFollowTheCurrentWorldAndAreCachedWhileItStays()
    {
        var host = Host(new MemoryTextAssets().Set("Settings/SceneData_1", Settings(1)).Set("Settings/SceneData_2", Settings(2)));

        var first = SceneData.Instance;
        Assert.Same(first, SceneData.Instance);
        // Changing the saved world is enough to make the next read load another file; no reset
        // call is needed.
        host.Preferences.SetInt("Now_World", 2);
        var second = SceneData.Instance;
        Assert.Equal((2, false), (second.worldId, second.isCollectionActive));

        // The game manager's world wins over the saved choice while it exists.
        var cache = SceneDataCache.Of(host.Context);
        // The saved choice is still 2 here, so getting 1 shows that the delegate takes precedence.
        // Clearing it brings back world 2.
        cache.GameManagerWorldId = () => 1;
        Assert.Equal(1, SceneData.Instance.worldId);
        cache.GameManagerWorldId = null;
        Assert.Equal(2, SceneData.Instance.worldId);
        Assert.Empty(host.Logs.Lines);
    }

    [Fact]
    public void EachHostHasItsOwnSettingsCache()
    {
        var one = Host(new MemoryTextAssets().Set("Settings/SceneData_1", "{ \"upgradePathId\": 7 }"));
        // Must be read before the second host exists, because from then on Instance answers for
        // that host.
        var fromOne = SceneData.Instance;
        var two = Host(new MemoryTextAssets().Set("Settings/SceneData_1", "{ \"upgradePathId\": 9 }"));

        Assert.Equal(9, SceneData.Instance.upgradePathId);
        one.Context.MakeCurrent();
        // Getting the same object back, not just equal values, shows that the first host's cache
        // survived while another was current.
        Assert.Same(fromOne, SceneData.Instance);
    }

    /// <summary>
    /// Null means the file is absent; the other row is JSON cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"worldId\": ")]
    public void AMissingOrBrokenSettingsFileFallsBackToDefaultsWithTheLogLine(string? text)
    {
        var assets = new MemoryTextAssets();
        if (text is not null)
        {
            assets.Set("Settings/SceneData_3", text);
        }
        var host = Host(assets);
        host.Preferences.SetInt("Now_World", 3);

        var data = SceneData.Instance;

        // World 3 was asked for, yet worldId is 1: the defaults come back unchanged and are not
        // adjusted to the requested world.
        Assert.Equal((1, true), (data.worldId, data.isCollectionActive));
        Assert.True(host.Logs.Contains(LogLevel.Error, "没有找到 SceneData"));
        // Both cases log the general error. A broken file also logs one line naming the resource,
        // while a missing one does not.
        Assert.Equal(text is null ? 0 : 1, host.Logs.Lines.Count(l => l.Message.Contains("Settings/SceneData_3", StringComparison.Ordinal)));
    }

    [Fact]
    public void ButtonColourLookupTakesTheFirstMatchAndLogsAMiss()
    {
        var host = Host(new MemoryTextAssets());
        var style = new ButtonStyleColor();
        style.buttonColors.AddRange([
            new ButtonColor { key = "Gray", pixelsPerUnitMultiplier = 2f },
            new ButtonColor { key = "Yellow" },
            new ButtonColor { key = "Gray", pixelsPerUnitMultiplier = 3f },
        ]);

        Assert.Equal(2f, style.GetButtonColor(ButtonColorType.Gray)!.pixelsPerUnitMultiplier);
        Assert.Null(style.GetButtonColor("Blue"));
        // Comparing the whole log also shows that the successful Gray lookup wrote nothing.
        Assert.Equal([(LogLevel.Error, "没有找到需要的按钮颜色 Blue")], host.Logs.Lines);
    }
}
