/*
 * Covers how book entries unlock, are counted and are shown. Most tests build a MetaFixture, with
 * or without a screen, act through the collection manager or the game's resources, and compare the
 * stored counters with the views. An unlock writes three things to the store: the entry's own
 * flag, the chapter's count and the counter behind the reward ladder. Tests without a screen show
 * that this bookkeeping does not depend on the views.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;

namespace Lagoon.Game.Tests.Meta;

public class CollectionUnlockTests
{
    [Fact]
    public void AFirstCatchUnlocksItsEntryOnceCountsItAndAdvancesTheFishLadder()
    {
        var f = new MetaFixture();
        var view = f.Collection.itemsDic_Fish[4];
        Assert.False(view.IsUnlock);

        Assert.True(f.Collection.NewUnlock("Fish", 4));
        // The repeat returns false and must leave all three stored values below at 1.
        Assert.False(f.Collection.NewUnlock("Fish", 4));
        // One frame runs before the view is read.
        f.Host.Host.RunFrame();

        Assert.True(view.IsUnlock);
        Assert.False(view.lockObj!.ActiveSelf);
        Assert.Equal(Lagoon.Game.I18n.LanguageManager.Instance.GetNewLanguage("Fish_Name_4"), view.nameText!.Value);
        Assert.Equal((1, 1, 1), (f.Stored("Collection_UnlockDesFish_4"), f.Stored("Fish"), f.Stored("ConditionValueCollection_Fish")));
        Assert.Equal(1, f.Conditions.curCollectionList_Fish[0].CurrentValue);
    }

    [Fact]
    public void ASpeciesCaughtBeforeTheBookWasBuiltShowsUnlockedWithoutCountingAgain()
    {
        var store = new MemoryPreferenceStore();
        // The species is marked as caught before the fixture exists; species 1 stays unmarked as
        // the counterexample.
        store.SetInt(FishingKeys.FishHangUpKey + 2, 1);

        var f = new MetaFixture(store);

        Assert.True(f.Collection.itemsDic_Fish[2].IsUnlock);
        Assert.False(f.Collection.itemsDic_Fish[1].IsUnlock);
        // Showing an old catch as unlocked does not raise the count, and a later NewUnlock for it
        // is refused.
        Assert.Equal(0, f.Stored("Fish"));
        Assert.False(f.Collection.NewUnlock("Fish", 2));
    }

    [Fact]
    public void WithoutAScreenAFirstCatchStillCountsAndLightsTheFishDots()
    {
        var f = new MetaFixture(withScreen: false);

        f.Unlock("Fish", 3);

        // Three unlocks bring both counters to 3, which is enough for a fish reward; the flotsam
        // chapter stays without one.
        Assert.Equal((3, 3), (f.Stored("Fish"), f.Stored("ConditionValueCollection_Fish")));
        Assert.True(f.Collection.HasClaimable(CollectionType.Fish));
        Assert.False(f.Collection.HasClaimable(CollectionType.Item));
        Assert.True(Lagoon.Game.Ui.RedDotMgr.Instance.RedDotIsOpen(Lagoon.Game.Ui.RedDotTag.CollectionRewardTips));
    }

    [Fact]
    public void DiamondsGainedAndSpentBothAddToTheDiamondCounter()
    {
        var f = new MetaFixture(withScreen: false);
        var game = GameManager.Instance;

        game.AddResource(ResourcesType.Diamond, new Currency(50), "GM", isGmManager: true);
        game.UseResource(ResourcesType.Diamond, new Currency(20), "GM");
        f.Host.Host.RunFrame();

        // Both movements add their size: 50 gained and 20 spent make 70, not 30.
        Assert.Equal(70, f.Stored("DiamondCost"));
    }

    /// <summary>
    /// The count is held between zero and the target: 620 of 500 shows 500/500 with a full bar, -3
    /// shows 0/10 with an empty one, and 4 of 10 fills 0.4.
    /// </summary>
    [Theory]
    [InlineData("DiamondCost", 500, 620, "500/500", 1f)]
    [InlineData("FishCount", 10, 4, "4/10", 0.4f)]
    [InlineData("FishCount", 10, -3, "0/10", 0f)]
    public void ACounterEntryShowsItsCappedCountAndABarThatNeverOverflows(string counter, int target, int stored, string text, float fill)
    {
        var f = new MetaFixture();
        // Stored before SetItemInfo, because the text and bar are read straight after that call
        // with no frame between.
        f.Host.Store.SetInt(counter, stored);
        var view = f.Screen!.itemTemplate;

        view.SetItemInfo(new Collectionmsg { Id = 99, Icon = "Test_99", UnlockType = counter, UnlockLevel = target, conditionDes = "Collection_Cond_FishCount" });

        Assert.Equal(text, view.processText!.Value);
        Assert.Equal(fill, view.processFill!.FillAmount, 3);
    }

    [Fact]
    public void AStarEntryShowsItsTargetOnTheBadgeAndNoProgress()
    {
        var f = new MetaFixture();
        var view = f.Screen!.itemTemplate;

        view.SetItemInfo(new Collectionmsg { Id = 98, Icon = "Test_98", UnlockType = "Star", UnlockLevel = 8, conditionDes = "x" });

        // The target of 8 appears on the badge as x8, in place of the progress bar, which is
        // hidden.
        Assert.Equal("x8", view.starBadgeText!.Value);
        Assert.True(view.starBadge!.ActiveSelf);
        Assert.False(view.process!.ActiveSelf);
    }

    [Fact]
    public void AnItemAlreadyUnlockedReturnsFalseAndCountsNothing()
    {
        var f = new MetaFixture();
        Assert.True(f.Collection.NewUnlock("Item", 5));

        Assert.False(f.Collection.NewUnlock("Item", 5));

        // The entry count and the ladder counter move together and both stay at 1 after the
        // refused repeat.
        Assert.Equal((1, 1), (f.Stored("Item"), f.Stored("ConditionValueCollection_Flotsam")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlotsamEntryUnlocksOnceWhenItsCounterReachesTheTarget(bool withScreen)
    {
        var f = new MetaFixture(withScreen: withScreen);
        var store = f.Host.Store;
        var entry = CollectionManager.collectionConfig.collectionItemDict.Values
            .First(m => m.UnlockType == FishingKeys.FishCountKey);
        // One below the target must leave the entry locked: with a target of 10, a count of 9 does
        // nothing and 10 opens it.
        store.SetInt(FishingKeys.FishCountKey, entry.UnlockLevel - 1);
        f.Collection.CheckSingleConditionStatus(FishingKeys.FishCountKey);
        Assert.Equal(0, store.GetInt("Collection_UnlockDes" + entry.Icon, 0));

        store.SetInt(FishingKeys.FishCountKey, entry.UnlockLevel);
        f.Collection.CheckSingleConditionStatus(FishingKeys.FishCountKey);
        // A second check at the same count must not count the entry again.
        f.Collection.CheckSingleConditionStatus(FishingKeys.FishCountKey);

        Assert.Equal(1, store.GetInt("Collection_UnlockDes" + entry.Icon, 0));
        // Holds only while no other entry on this counter has a target at or below this one, since
        // the check would open that as well.
        Assert.Equal(1, f.Stored("Item"));
        // Entry views are looked at only with a screen; the stored values above hold in both
        // cases.
        if (withScreen)
        {
            Assert.True(f.Collection.itemsDic_Item[entry.Id].IsUnlock);
        }
    }
}
