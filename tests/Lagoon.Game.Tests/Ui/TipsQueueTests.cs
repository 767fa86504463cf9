/*
 * Checks the queue of button tips, which ButtonTips keeps in two static lists: lstShowNow for
 * bubbles on screen, three at the most here, and lstShowNext for those waiting. TipsFixture builds
 * the bubbles and their pieces, and the tests then call the static methods directly. ShowQueue
 * adds a bubble at once or after its delay. A click or HideQueue frees a place and promotes the
 * next bubble, while CheckTheSameObj frees one without promoting.
 */
using Lagoon.Game.Ui;
using static Lagoon.Game.Ui.ButtonTips;

namespace Lagoon.Game.Tests.Ui;

public class TipsQueueTests
{
    /// <summary>
    /// The order matters: the first three fill the visible places and MilestoneTips is the one left
    /// waiting.
    /// </summary>
    private static readonly TipsType[] four = [TipsType.VaultIncomeTips, TipsType.LibraryVaultTips, TipsType.RefurbishTips, TipsType.MilestoneTips];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_bubbles_show_at_once_and_the_fourth_takes_the_place_of_one_clicked_or_hidden(bool click)
    {
        var f = new TipsFixture(four);
        var clicked = 0;
        foreach (var type in four)
        {
            ShowQueue(type, () => clicked++);
        }

        Assert.Equal([TipsType.VaultIncomeTips, TipsType.LibraryVaultTips, TipsType.RefurbishTips], lstShowNow);
        Assert.Equal([TipsType.MilestoneTips], lstShowNext);
        Assert.False(f.Bubbles[TipsType.MilestoneTips].IsShown);

        if (click)
        {
            f.Bubbles[TipsType.LibraryVaultTips].btn!.Press();
        }
        else
        {
            HideQueue(TipsType.LibraryVaultTips);
        }

        // Only a click runs the callback; HideQueue removes the bubble without it.
        Assert.Equal(click ? 1 : 0, clicked);
        // The promoted bubble goes to the end of the list and does not take over the freed index.
        Assert.Equal([TipsType.VaultIncomeTips, TipsType.RefurbishTips, TipsType.MilestoneTips], lstShowNow);
        Assert.Empty(lstShowNext);
        var milestone = f.Bubbles[TipsType.MilestoneTips].Node;
        Assert.True(milestone.ActiveSelf);
        // It also becomes the last child of its parent, matching its place in the list.
        Assert.Equal(milestone.Parent!.ChildCount - 1, milestone.SiblingIndex);
    }

    [Fact]
    public void A_bubble_whose_piece_is_locked_is_neither_shown_nor_queued_and_asking_twice_queues_once()
    {
        var f = new TipsFixture(four, locked: [TipsType.RefurbishTips]);

        ShowQueue(TipsType.RefurbishTips);
        ShowQueue(TipsType.VaultIncomeTips);
        ShowQueue(TipsType.VaultIncomeTips);

        Assert.False(HaveQueue(TipsType.RefurbishTips));
        Assert.Equal([TipsType.VaultIncomeTips], lstShowNow);
        Assert.Equal([TipsType.VaultIncomeTips], f.Shown);
    }

    [Fact]
    public void A_delayed_bubble_shows_once_its_delay_has_passed_unless_hidden_first()
    {
        var f = new TipsFixture([TipsType.CollectionTips]);

        ShowQueue(TipsType.CollectionTips);
        // With a delay of 1.5 s, 1.4 s is too early, and the next 0.2 s brings the total to 1.6 s.
        f.Run(1.4f);
        Assert.False(f.Bubbles[TipsType.CollectionTips].IsShown);
        f.Run(0.2f);
        Assert.Equal([TipsType.CollectionTips], lstShowNow);

        Hide(TipsType.CollectionTips);
        ShowQueue(TipsType.CollectionTips);
        // Hiding during the delay must cancel the pending show, so nothing appears even after 2 s.
        Hide(TipsType.CollectionTips);
        f.Run(2f);
        Assert.Empty(lstShowNow);
        Assert.False(f.Bubbles[TipsType.CollectionTips].IsShown);
    }

    [Fact]
    public void A_bubble_about_a_node_hides_for_that_node_without_promoting_the_waiting_one()
    {
        var f = new TipsFixture(four);
        var about = new Lagoon.Engine.Core.Node(f.Host.Context, "Building");
        ShowQueue(TipsType.VaultIncomeTips, null, about);
        ShowQueue(TipsType.LibraryVaultTips);
        ShowQueue(TipsType.RefurbishTips);
        ShowQueue(TipsType.MilestoneTips);

        // A different node leaves the bubble alone; only the node given to ShowQueue hides it.
        CheckTheSameObj(TipsType.VaultIncomeTips, new Lagoon.Engine.Core.Node(f.Host.Context, "Other"));
        Assert.Contains(TipsType.VaultIncomeTips, lstShowNow);
        CheckTheSameObj(TipsType.VaultIncomeTips, about);

        Assert.Equal([TipsType.LibraryVaultTips, TipsType.RefurbishTips], lstShowNow);
        Assert.Equal([TipsType.MilestoneTips], lstShowNext);
    }

    [Fact]
    public void A_second_bubble_of_a_type_and_an_unknown_type_are_errors()
    {
        // The fixture's dictionary ends up holding the second RatTips bubble, so this test reads
        // the logs and lists and not f.Bubbles.
        var f = new TipsFixture([TipsType.RatTips, TipsType.RatTips]);

        ShowQueue(TipsType.RatTips);

        Assert.Null(GetButtonTips(TipsType.BreedTips));
        Assert.True(f.Host.Logs.Contains("无法重复添加 RatTips，请检查！"));
        Assert.True(f.Host.Logs.Contains("不存在 BreedTips，请检查！"));
        Assert.Equal([TipsType.RatTips], lstShowNow);
    }
}
