/*
 * Validates the shipped JSON-like game data by loading it through the game's own readers from the
 * content folder beside the test binaries. One test covers the global data, and the others run
 * once per world for the camera, the levels and the button colours. A failure here usually means
 * that a content file was edited out of range or out of order.
 */
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

// The files the game ships with, read the way the game reads them.
public class ConfigContentTests
{
    public static TheoryData<int> Worlds => new() { 1, 2, 3 };

    private static HeadlessHost Host() =>
        new(new HeadlessHostOptions { TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")) });

    [Fact]
    public void GlobalDataLoadsWithAUnitTableAmountsCanUse()
    {
        // The host is not kept, but it must be built first: DataManager gets no host argument and
        // reads through the one just set up.
        Host();
        var gd = DataManager.ReadObject<GameData>("GameData/global_data");

        Assert.Null(CurrencyTableLayout.Problem(gd.currency));
        // Amounts are parsed and printed with this shared table, so it must be set before the
        // Currency values below. With it, 2.5 K becomes 2500, and 12345 prints as 12.34K, the
        // third decimal dropped.
        Currency.unit = gd.currency;
        Assert.Equal("2500", new Currency(2.5f, "K").GetValueNumber());
        Assert.Equal("12.34K", new Currency(12345).GetValueText(""));
        Assert.True(gd.globalBase.offlineMinSec > 0);
        Assert.True(gd.loadingConfig.RefreshTime > 0 && gd.loadingConfig.LoadingTips.Count > 0);
        Assert.NotEmpty(gd.emojiConfig.angry);
        // Start levels must already be in ascending order; sorting them may change nothing.
        Assert.Equal(gd.levelRelationAdsConfigs.Select(c => c.StartLevel).Order(), gd.levelRelationAdsConfigs.Select(c => c.StartLevel));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void WorldFileHasSaneCameraBoundsAndUsableLevels(int world)
    {
        Host();
        var units = DataManager.ReadObject<GameData>("GameData/global_data").currency;
        var gsd = DataManager.ReadObject<GameSceneData>("GameData/SceneData/game_scene_" + world);
        var c = gsd.cameraBoundary;

        // Together these two checks demand 1 <= minSize <= startSize <= maxSize.
        Assert.InRange(c.minSize, 1f, c.startSize);
        Assert.InRange(c.startSize, c.minSize, c.maxSize);
        (float x0, float x1, float z0, float z1) outRange = (c.minBoundary.X, c.minBoundary.Y, c.minBoundary.Z, c.minBoundary.W);
        (float x0, float x1, float z0, float z1) inRange = (c.maxBoundary.X, c.maxBoundary.Y, c.maxBoundary.Z, c.maxBoundary.W);
        Assert.True(outRange.x0 <= outRange.x1 && outRange.z0 <= outRange.z1, "zoomed-out range is inverted");
        // The range widens as the player zooms in.
        Assert.True(inRange.x0 <= outRange.x0 && inRange.x1 >= outRange.x1 && inRange.z0 <= outRange.z0 && inRange.z1 >= outRange.z1);
        // t is 1 at the smallest camera size and 0 at the largest. With sizes 4 to 12 and a start
        // of 6, it is 1 - 2/8 = 0.75, so the allowed range lies three quarters of the way towards
        // the zoomed-in one.
        var t = 1f - (c.startSize - c.minSize) / (c.maxSize - c.minSize);
        Assert.InRange(c.CameraStartPosition.X, float.Lerp(outRange.x0, inRange.x0, t), float.Lerp(outRange.x1, inRange.x1, t));
        // The start position is two-dimensional: its Y is checked against the z range.
        Assert.InRange(c.CameraStartPosition.Y, float.Lerp(outRange.z0, inRange.z0, t), float.Lerp(outRange.z1, inRange.z1, t));

        var levels = gsd.sceneLevelRelationConfigs;
        Assert.Equal(1, gsd.GetSceneLevelRelationConfig(1)!.sceneLevel);
        Assert.Equal(levels.Select(l => l.sceneLevel).Order(), levels.Select(l => l.sceneLevel));
        Assert.All(levels, l => Assert.Contains(l.offlineProfitMaxUnit, units));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void WorldSettingsHaveEveryButtonPreset(int world)
    {
        var host = Host();
        // The saved world picks which settings SceneData loads, so it must be written before the
        // first read of Instance.
        host.Preferences.SetInt(G.NOW_WORLD, world);

        var data = SceneData.Instance;

        // An empty log shows that the settings were read without a warning or error.
        Assert.Empty(host.Logs.Lines);
        Assert.Equal(world, data.worldId);
        Assert.True(data.isCollectionActive);
        Assert.NotEmpty(data.buttonStyleColor.buttonSprite);
        var presets = data.buttonStyleColor.buttonColors;
        // Keys must be unique, so that a lookup by type has only one possible answer.
        Assert.Equal(presets.Count, presets.Select(p => p.key).Distinct().Count());
        foreach (var type in Enum.GetValues<ButtonColorType>().Where(t => t != ButtonColorType.None))
        {
            var preset = data.buttonStyleColor.GetButtonColor(type);
            Assert.True(preset is not null, $"world {world} has no {type} preset");
            Assert.NotEqual(preset.gradientColor.top, preset.gradientColor.bottom);
            Assert.True(preset.shadow.A > 0 && preset.outline.A > 0, $"{type} has no shadow or outline");
        }
    }
}
