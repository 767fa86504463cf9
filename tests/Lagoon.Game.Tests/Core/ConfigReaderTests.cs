/*
 * Tests how DataManager.ReadObject turns JSON into configuration objects: what omitted members
 * become, how arrays and colours are converted, and how a bad file is reported. Tests go through
 * Read, which puts one text under a resource path in a fresh host and loads it back as the
 * requested type. Failures must surface as a ConfigurationException carrying the resource path
 * and, where the problem has a position, the line.
 */
using System.Numerics;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class ConfigReaderTests
{
    /// <summary>
    /// A global data file is rejected without a valid unit list, so this fragment is spliced into
    /// texts that are testing something else.
    /// </summary>
    private const string Units = "\"currency\": [\".1\", \"1\", \"K\", \"M\"]";

    private static T Read<T>(string path, string? text) where T : class
    {
        var assets = new MemoryTextAssets();
        // A null text leaves the path unset, which is how a missing file is simulated.
        if (text is not null)
        {
            assets.Set(path, text);
        }
        // The host is not kept, but constructing it makes it current, and ReadObject takes its
        // text assets from there.
        new HeadlessHost(new HeadlessHostOptions { TextAssets = assets });
        return DataManager.ReadObject<T>(path);
    }

    [Fact]
    public void MembersTheFileLeavesOutKeepTheirDefaults()
    {
        // Only offlineMinSec is given, so the other members of globalBase show that a partly
        // filled object keeps its remaining defaults.
        var gd = Read<GameData>("GameData/global_data", "{" + Units + ", \"globalBase\": { \"offlineMinSec\": 90 } }");

        Assert.Equal(90, gd.globalBase.offlineMinSec);
        Assert.Equal((2f, 5f, 5f, 1560f, 3f), (gd.globalBase.characterSpeed, gd.globalBase.carSpeed,
            gd.globalBase.TaskGuideTime, gd.globalBase.GuidanceExploreTime, gd.globalBase.GuidanceSkipBtnShowTime));
        Assert.Equal((1, 20, 40, 2), (gd.diamondsValue.coin, gd.diamondsValue.rareCard, gd.diamondsValue.epicCard, gd.diamondsValue.metal));
        // Reading does not set init or fill the dictionary, so code that needs either cannot rely
        // on loading alone.
        Assert.False(gd.init);
        Assert.Empty(gd.levelRelationAdsConfigsDict);
    }

    [Fact]
    public void SceneFileDefaultsAndListsAreReplacedNotAppended()
    {
        // The first level omits its lists and the second supplies one, so defaults and replacement
        // are seen side by side. The four-number array becomes a Vector4 in X, Y, Z, W order.
        var gsd = Read<GameSceneData>("GameData/SceneData/game_scene_1", """
            { "cameraBoundary": { "minSize": 8, "minBoundary": [-1, 1, -2, 2] },
              "sceneLevelRelationConfigs": [ { "sceneLevel": 1 }, { "sceneLevel": 2, "SnackShopMaxLimitRatios": [7] } ] }
            """);

        var camera = gsd.cameraBoundary;
        Assert.Equal((8f, 30f, 20f), (camera.minSize, camera.maxSize, camera.startSize));
        Assert.Equal(new Vector4(-1, 1, -2, 2), camera.minBoundary);
        Assert.Equal(Vector4.Zero, camera.maxBoundary);
        Assert.Equal(new Vector2(-20f, -6.8f), camera.CameraStartPosition);

        var first = gsd.sceneLevelRelationConfigs[0];
        Assert.Equal("1", first.offlineProfitMaxUnit);
        Assert.Equal([5f, 10f], first.SnackShopMaxLimitRatios);
        Assert.Equal([2, 3], first.SnackShopCustomerNumbers);
        // The default is 5, 10. A reader that added to the existing list would give 5, 10, 7
        // instead of just 7.
        Assert.Equal([7f], gsd.sceneLevelRelationConfigs[1].SnackShopMaxLimitRatios);
    }

    [Fact]
    public void SettingsDefaultsAndButtonColourDefaults()
    {
        var data = Read<SceneData>("Settings/SceneData_1", """
            { "buttonStyleColor": { "buttonColors": [ { "key": "Blue", "shadow": "#10203080" } ] } }
            """);

        Assert.Equal((1, 1, true, true), (data.worldId, data.upgradePathId, data.isAdsUpgradeUnit, data.isCollectionActive));
        var blue = data.buttonStyleColor.buttonColors.Single();
        Assert.Equal(1.5f, blue.pixelsPerUnitMultiplier);
        Assert.Equal(new Vector2(1f, -1f), blue.shadowSize);
        // Eight hex digits keep their alpha through reading and writing. The omitted gradient
        // falls back to opaque white.
        Assert.Equal("#10203080", blue.shadow.ToHex());
        Assert.Equal("#FFFFFFFF", blue.gradientColor.top.ToHex());
        Assert.False(blue.isNeedUIShiny);
    }

    public static TheoryData<string, string?, string, long?> BrokenFiles => new()
    {
        { "GameData/global_data", null, "missing", null },
        { "GameData/global_data", "{" + Units + ",\n  \"globalBase\": {\n    \"offlineMinSec\": 90,,\n  }\n}", "", 3 },
        { "GameData/global_data", "{" + Units + ",\n  \"globalBase\": { \"offlineMinSec\": \"soon\" } }", "offlineMinSec", 2 },
        { "GameData/global_data", "{ \"globalBase\": {} }", "currency unit list is missing", null },
        { "GameData/global_data", "{ \"currency\": [\"1\", \"K\", \"M\"] }", "must start with", null },
        { "GameData/global_data", "{ \"currency\": [\".1\", \"1\", \"K\", \"K\"] }", "\"K\" twice", null },
        { "GameData/global_data", "", "", 1 },
        { "GameData/global_data", "null", "null", null },
        { "GameData/SceneData/game_scene_2", "{ \"cameraBoundary\": { \"minBoundary\": [1, 2, 3] } }", "4 numbers", 1 },
        { "Settings/SceneData_1", "{ \"buttonStyleColor\": { \"buttonColors\": [ { \"shadow\": \"green\" } ] } }", "colour", 1 },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void AMissingOrMalformedFileStopsWithItsNameAndTheProblem(string path, string? text, string problem, long? line)
    {
        // The path decides the type to read, since a row cannot carry a type argument. The cast
        // gives the branches a common type, and the lambda delays the read until Assert.Throws
        // runs it.
        var read = () => path.StartsWith("Settings", StringComparison.Ordinal) ? (object)Read<SceneData>(path, text)
            : path.Contains("game_scene", StringComparison.Ordinal) ? Read<GameSceneData>(path, text)
            : Read<GameData>(path, text);

        // Throws accepts this exact exception type, so a raw JSON error escaping the reader would
        // fail the test.
        var e = Assert.Throws<ConfigurationException>(read);

        Assert.Equal(path, e.ResourcePath);
        Assert.StartsWith($"Configuration file \"{path}\"", e.Message);
        Assert.Contains(problem, e.Message);
        // The line has to appear both as a property and in the message text; rows without one skip
        // this check.
        if (line is not null)
        {
            Assert.Equal(line, e.Line);
            Assert.Contains($"line {line}", e.Message);
        }
    }
}
