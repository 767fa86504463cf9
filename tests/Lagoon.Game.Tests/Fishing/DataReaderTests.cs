/*
 * Checks how DataManager reads the fishing table when the text is malformed or incomplete. Each
 * test alters the shipped JSON in memory and reads it through MemoryTextAssets under the usual
 * path, so the files on disk stay untouched.
 */
using Lagoon.Engine.Content;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Fishing;

public class DataReaderTests
{
    private static readonly string Shipped = File.ReadAllText(Path.Combine(GameHost.ContentFolder, "GameData", "Fishing_data.json"));

    /// <summary>
    /// The first two cases empty a list by moving its rows under the key "unused", which keeps the
    /// JSON well formed so that only the emptiness is at fault. The other two break one catch
    /// entry, by dropping the weight or making it a word.
    /// </summary>
    [Theory]
    [InlineData("\"valueDrops\": [", "\"valueDrops\": [], \"unused\": [", "valueDrops is empty")]
    [InlineData("\"skillLevelDatas\": [", "\"skillLevelDatas\": [], \"unused\": [", "skillLevelDatas is empty")]
    [InlineData("\"fishId\": [\"1,30\"", "\"fishId\": [\"1\"", "entries are a species number, a comma and a weight")]
    [InlineData("\"fishId\": [\"1,30\"", "\"fishId\": [\"1,heavy\"", "\"1,heavy\"")]
    public void AMalformedTableStopsTheStartNamingTheFileAndTheFault(string find, string replace, string fault)
    {
        DataFixture.Host();
        // Without this, a change in the shipped text would make Replace do nothing, and the table
        // would load with no fault to report.
        Assert.Contains(find, Shipped);
        var assets = new MemoryTextAssets().Set(FishingData.Path, Shipped.Replace(find, replace));

        var e = Assert.Throws<ConfigurationException>(() => DataManager.ReadObject<FishingData>(assets, FishingData.Path));

        Assert.Contains(FishingData.Path, e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void OmittedGlobalNumbersKeepTheirDefaults()
    {
        DataFixture.Host();
        // The pattern runs to the first closing brace, which works as long as fishingBase holds no
        // nested object. The refill list is kept and the remaining numbers are left out.
        var text = System.Text.RegularExpressions.Regex.Replace(Shipped, "\"fishingBase\": \\{[^}]*\\}", "\"fishingBase\": {\"diamondRewardFishingCount\": [5]}");
        var data = DataManager.ReadObject<FishingData>(new MemoryTextAssets().Set(FishingData.Path, text), FishingData.Path);

        var b = data.fishingBase;
        Assert.Equal((0, 5, 1, 1, 1, 600, 7, 7), (b.depthLenght, b.dailyFishingCount, b.dailyAdFishingCount, b.oneAdRewardFishingCount, b.oneAdRewardExpCount, b.fishingCountCDTime, b.gameUpSpeed, b.gameDownSpeed));
    }
}
