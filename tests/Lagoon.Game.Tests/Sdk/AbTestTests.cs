/*
 * Checks how AbTest picks switch variants, keeps them in the host's store and reports them as
 * analytics dimension 01. The assignment cases get a host from Fresh, prepare the store where
 * needed, run AbTest.Init, and compare the stored integer, the version in memory and the last
 * logged dimension. AbTest is reached through static members, so Fresh makes the new host's
 * context current before the first call.
 */
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Sdk;

public class AbTestTests
{
    private const string SavedSwitch = AbTest.ABTEST_ + AbData.upgrade_ad;

    private static GameHost Fresh()
    {
        var gh = new GameHost();
        gh.Context.MakeCurrent();
        return gh;
    }

    /// <summary>
    /// Reads the last "01" record because the dimension can be logged again: an override after Init
    /// adds a second one. Gives null when none was logged.
    /// </summary>
    private static string? Dimension01(GameHost gh) =>
        AnalyticsLog.Of(gh.Context).OfKind("dimension").LastOrDefault(r => r.Name == "01")?["value"] as string;

    [Fact]
    public void AFreshPlayerIsAssignedTheDefaultsOnce()
    {
        var gh = Fresh();
        Assert.False(AbTest.IsAbTest());

        AbTest.Init(new AbData());

        // The -1 fallback tells a stored 0 from a switch that was never written.
        Assert.Equal((1, 0), (gh.Store.GetInt(AbTest.ABTEST_DATA), gh.Store.GetInt(SavedSwitch, -1)));
        Assert.True(AbTest.IsAbTest() && AbTest.GetInit());
        Assert.Equal("upgrade_ad_0", Dimension01(gh));
    }

    [Fact]
    public void AStoredAssignmentOutlivesLaterDefaults()
    {
        var gh = Fresh();
        gh.Store.SetInt(AbTest.ABTEST_DATA, 1);
        gh.Store.SetInt(SavedSwitch, 1);

        AbTest.Init(new AbData());

        Assert.Equal(1, gh.Store.GetInt(SavedSwitch));
        Assert.Equal(1, AbTest.GetVersion().GetABValue(AbData.upgrade_ad));
        Assert.Equal("upgrade_ad_1", Dimension01(gh));
    }

    [Theory]
    [InlineData(AbData.upgrade_ad, 2, 2, "upgrade_ad_2")]
    [InlineData("unknown_switch", 5, 0, "upgrade_ad_0")]
    public void TheDeveloperOverrideChangesOnlyKnownSwitches(string key, int index, int upgradeAd, string dimension)
    {
        var gh = Fresh();
        AbTest.Init(new AbData());

        AbTest.GMSetData(key, index);

        Assert.Equal(upgradeAd, AbTest.GetVersion().GetABValue(AbData.upgrade_ad));
        Assert.Equal(upgradeAd, gh.Store.GetInt(SavedSwitch));
        Assert.False(gh.Store.HasKey(AbTest.ABTEST_ + "unknown_switch"));
        Assert.Equal(dimension, Dimension01(gh));
    }

    [Fact]
    public void AnUnknownSwitchReadsZeroAndJoinsTheMap()
    {
        Fresh();
        var data = AbTest.GetVersion();
        Assert.Equal(0, data.GetABValue("later_switch"));
        // The read itself adds the missing key with value 0, so a lookup changes the map.
        Assert.Equal(0, AbData.abDataDic["later_switch"]);
    }

    [Theory]
    [InlineData(0, "GameData/")]
    [InlineData(1, "GameData/BTest/")]
    [InlineData(7, "GameData/HTest/")]
    [InlineData(8, "GameData/ITest/")]
    [InlineData(9, "GameData/ITest/")]
    [InlineData(10, "GameData/")]
    public void VariantsReadTheirOwnFolder(int index, string folder) => Assert.Equal(folder, AbData.GetPath(index));
}
