/*
 * Pins constants whose exact value matters outside the code, by comparing them with literals
 * written out a second time. It covers string keys, the balance keys that must match ResourcesType
 * names, and the numbers behind enum members and layers. A failure means that existing data or
 * content would no longer match, so changing the expected value is right only along with that
 * data.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

// Values that reach saved data, analytics or content: a typo here silently loses a save or a report.
public class ConstantsTests
{
    /// <summary>
    /// Capitals and underscores are part of the key: Now_World and data_center follow different
    /// styles, and neither can be tidied alone.
    /// </summary>
    public static TheoryData<string, string> Keys => new()
    {
        { G.DATA_CENTER, "data_center" },
        { G.NOW_WORLD, "Now_World" },
        { G.FIRST_INIT_WORLD, "first_init_world_" },
        { G.ACTIVITY_SUM_MONEY, "activity_sum_money" },
        { G.KOVA, "KOVA::" },
        { G.HAPTICS, "Haptics" },
        { G.LOGIN_TIME_STAMP, "login_time_stamp" },
        { G.ADS_LOOK_GET_REWARD, "Ads_look_get_reward" },
        { G.COLLECTION_UNLOCKDES, "Collection_UnlockDes" },
        { ResourcesChannel.FishingGameEnd, "FishingGame_End" },
        { ResourcesChannel.FishingGameExpAd, "FishingGame_ExpAd" },
        { ResourcesChannel.FishingGame_FishingCount, "FishingGame_FishingCount" },
        { ResourcesChannel.FishingGameUpgrade, "FishingGame_Upgrade" },
        { ResourcesChannel.OfflineReward, "OfflineReward" },
        { Tag.Car, "Car" },
        { Tag.Character, "Character" },
        { Tag.UPGRADEPROP, "UgradeProp" },
        { SceneName.Scene, "Scene_" },
        { PoolName.Emoji, "Emoji" },
        { Messages.NO_ADS, "No ads now, try later :(" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void KeysAreSpelledAsSaved(string constant, string expected) => Assert.Equal(expected, constant);

    [Fact]
    public void BalanceKeysOfGAreResourceTypeNames()
    {
        // Balances are looked up by resource name, so renaming an enum member without its constant
        // in G would point at a different balance.
        Assert.Equal(
            [nameof(ResourcesType.Wood), nameof(ResourcesType.Metal), nameof(ResourcesType.Diamond), nameof(ResourcesType.Star),
             nameof(ResourcesType.Coin), nameof(ResourcesType.Food), nameof(ResourcesType.Gear), nameof(ResourcesType.StarEXP)],
            [G.Wood, G.Metal, G.DIAMOND, G.STAR, G.COIN, G.FOOD, G.Gear, G.STAREXP]);
    }

    [Fact]
    public void ResourceTypeAndLayerNumbersAreFixed()
    {
        Assert.Equal([1, 5, 104, 202, 204], new[] { ResourcesType.Wood, ResourcesType.Diamond, ResourcesType.Ticket, ResourcesType.Income, ResourcesType.FishingExp }.Select(t => (int)t));
        // Adding or removing a resource type fails here on purpose, prompting a check that
        // existing numbers have not shifted.
        Assert.Equal(27, Enum.GetValues<ResourcesType>().Length);
        Assert.Equal([20, 21, 22], [Layer.ProjectUnlockPopup, Layer.Character, Layer.CameraHide]);
    }
}
