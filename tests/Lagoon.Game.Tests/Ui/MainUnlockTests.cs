/*
 * Checks which pieces of the main screen a new player has, and how unlocking, showing and hiding
 * them interact. Being unlocked and being visible are separate states: IsUnlock reads the first,
 * Shown and ActiveSelf the second. Each test builds its own MainScreenFixture, so unlocks do not
 * carry over between cases.
 */
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class MainUnlockTests
{
    // A new player's screen: the diamond counter, the park's money and income, and the fishing and collection buttons.
    [Theory]
    [InlineData(MainUIName.DiamondText, true)]
    [InlineData(MainUIName.FishingBtn, true)]
    [InlineData(MainUIName.CollectionShowBtn, true)]
    [InlineData(MainUIName.WoodText, true)]
    [InlineData(MainUIName.CoinText, false)]
    [InlineData(MainUIName.StarLevelBtnBg, false)]
    [InlineData(MainUIName.StarIcon, false)]
    [InlineData(MainUIName.ShopBtn, false)]
    [InlineData(MainUIName.ExplorBtn, false)]
    [InlineData(MainUIName.GearAddButton, false)]
    [InlineData(MainUIName.DiamondAddButton, false)]
    [InlineData(MainUIName.IncomeText, true)]
    [InlineData(MainUIName.MapButton, false)]
    public void A_new_player_sees_only_what_can_be_used(string piece, bool shown)
    {
        var f = new MainScreenFixture();
        // Both states are checked, since a piece could be visible while still locked, or the
        // reverse.
        Assert.Equal(shown, f.Shown(piece));
        Assert.Equal(shown, f.Main.IsUnlock(piece));
    }

    [Theory]
    [InlineData(MainUIName.ShopBtn, new[] { MainUIName.CoinAddButton, MainUIName.FoodAddButton, MainUIName.DiamondAddButton, MainUIName.WoodAddButton })]
    [InlineData(MainUIName.FishingBtn, new[] { MainUIName.GearAddButton })]
    [InlineData(MainUIName.MapButton, new string[0])]
    public void Unlocking_a_piece_unlocks_the_pieces_that_come_with_it(string piece, string[] cascade)
    {
        var f = new MainScreenFixture();
        // The new player's unlocked pieces, subtracted below so that only what this call added is
        // compared.
        var before = f.Main.TagDic.Values.Where(t => t.IsUnlock).Select(t => t.Node.Name).ToHashSet();

        f.Main.UnlockMainUI(piece);

        var gained = f.Main.TagDic.Values.Where(t => t.IsUnlock).Select(t => t.Node.Name).Except(before).ToHashSet();
        // Sets are compared exactly, so an extra unlock fails as well as a missing one. The
        // fishing button is already unlocked for a new player, so its case expects only the gear
        // add button.
        Assert.Equal(cascade.Append(piece).Except(before).ToHashSet(), gained);
        // Switched on; an add button still shows only once its counter does.
        Assert.All(gained, name => Assert.True(f.Tag(name).MainUITagObj!.ActiveSelf, name));
    }

    [Fact]
    public void An_advert_offer_stays_hidden_when_unlocked_and_unknown_names_are_ignored()
    {
        var f = new MainScreenFixture();
        f.Main.UnlockMainUI(MainUIName.DoubleAdBtn);
        Assert.True(f.Main.IsUnlock(MainUIName.DoubleAdBtn));
        // Unlocking an advert offer only permits it; it must not appear on screen by that alone.
        Assert.False(f.Shown(MainUIName.DoubleAdBtn));

        // These calls pass by not throwing, and the assert shows that the unknown name was not
        // recorded as unlocked.
        f.Main.UnlockMainUI("NoSuchPiece");
        f.Main.ShowTag("NoSuchPiece");
        f.Main.SetText("NoSuchPiece", "x");
        Assert.False(f.Main.IsUnlock("NoSuchPiece"));
    }

    [Fact]
    public void ShowTag_and_HideTag_switch_a_piece_regardless_of_its_lock()
    {
        var f = new MainScreenFixture();
        // Each switch goes against the lock: the gear add button is locked for a new player and
        // gets shown, the fishing button is unlocked and gets hidden.
        f.Main.ShowTag(MainUIName.GearAddButton);
        Assert.True(f.Tag(MainUIName.GearAddButton).MainUITagObj!.ActiveSelf);
        f.Main.HideTag(MainUIName.FishingBtn);
        Assert.False(f.Shown(MainUIName.FishingBtn));
    }

    [Fact]
    public void Requests_before_set_up_wait_for_it_in_half_second_steps()
    {
        var f = new MainScreenFixture();
        var main = f.Main;
        // Puts the finished screen back into its waiting state, so the text request is held
        // instead of written.
        main.IsInit = false;
        main.SetText(MainUIName.DiamondText, "early");
        f.Run(0.6f);
        Assert.NotEqual("early", f.Tag(MainUIName.DiamondText).UIText!.Value);

        main.IsInit = true;
        // The request retries each half second: the try at 0.5 s found the screen not ready, and
        // the one at 1.0 s falls inside this run, which ends at 1.1 s.
        f.Run(0.5f);
        Assert.Equal("early", f.Tag(MainUIName.DiamondText).UIText!.Value);
    }
}
