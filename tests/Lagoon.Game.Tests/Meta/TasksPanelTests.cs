/*
 * Starts the whole game on a memory store and reads the tasks panel by node path, as the player
 * would see it. One test prepares a reached fish milestone, claims it with a click and follows the
 * change through the row's text, the stored mark, the diamonds and the red dots. The other claims
 * a whole chapter beforehand and checks the row's finished form.
 */
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Meta;

/// <summary>The tasks panel from the real start-up: each chapter's open milestone, its claim, and the red dots that point to it.</summary>
public sealed class TasksPanelTests
{
    private const string FishRow = "Plane/Row_Fish";

    [Fact]
    public void A_reached_milestone_is_claimed_once_from_the_tasks_panel_and_the_dots_follow()
    {
        var store = new MemoryPreferenceStore();
        // Three species found: the fish chapter's first milestone (3 species, 10 diamonds) waits.
        store.SetInt(Condition.CounterKeyOf(ConditionType.Collection_Fish), 3);
        var host = new GameHost(store);
        host.StartGame();
        host.LeaveFishing();
        Assert.True(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.TaskRedDot));
        Assert.True(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.CollectionRewardTips));

        host.Host.Click(Main().GetTag(MainUIName.TaskBtn)!.Node.GetPath());
        host.Host.RunFor(0.5f);
        var panel = UIManager.Instance.GetPanel<TasksPanel>(UIName.TaskPanel)!;
        Assert.Equal("Discover 3 fish species", Text(panel, FishRow + "/Goal"));
        Assert.Equal("3/3", Text(panel, FishRow + "/Progress/Count"));
        Assert.Equal("+10", Text(panel, FishRow + "/Progress/RewardValue"));
        Assert.Equal("Find 2 pieces of flotsam", Text(panel, "Plane/Row_Item/Goal"));
        // Nothing has been found for this chapter, so its claim button must not react while the
        // fish row's does.
        Assert.False(panel.Node.Find("Plane/Row_Item/BtnClaim")!.GetComponent<Button>()!.Interactable);

        var before = MetaFixture.Diamonds();
        host.Host.Click(panel.Node.Find(FishRow + "/BtnClaim")!.GetPath());
        Assert.Equal(before + 10, MetaFixture.Diamonds());
        Assert.Equal(1, store.GetInt(CustomConditionManager.Instance.curCollectionList_Fish[0].ClaimedKey));
        // The row moves straight to the next milestone and keeps the count: the same three species
        // now read 3/6, which is not claimable, so both dots go out.
        Assert.Equal("Discover 6 fish species", Text(panel, FishRow + "/Goal"));
        Assert.Equal("3/6", Text(panel, FishRow + "/Progress/Count"));
        Assert.False(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.TaskRedDot));
        Assert.False(RedDotMgr.Instance.RedDotIsOpen(RedDotTag.CollectionRewardTips));

        // The claim is gone: a second tap on the now grey button pays nothing.
        Assert.False(panel.Node.Find(FishRow + "/BtnClaim")!.GetComponent<Button>()!.Interactable);
        // Calls the manager directly, since a click on a disabled button would not show whether
        // the claim itself refuses to pay again.
        CollectionManager.Instance.ClaimNext(CollectionType.Fish);
        Assert.Equal(before + 10, MetaFixture.Diamonds());
    }

    [Fact]
    public void A_chapter_with_every_milestone_claimed_says_so_and_hides_its_progress()
    {
        var store = new MemoryPreferenceStore();
        var host = new GameHost(store);
        host.StartGame();
        foreach (var condition in CustomConditionManager.Instance.curCollectionList_Item)
        {
            // Claims on the conditions themselves, before the panel is shown, so the panel has to
            // build the finished row from their state.
            condition.GetReward();
        }
        host.LeaveFishing();
        UIManager.Instance.ShowUI(UIName.TaskPanel);
        host.Host.RunFor(0.5f);
        var panel = UIManager.Instance.GetPanel<TasksPanel>(UIName.TaskPanel)!;
        Assert.Equal("All tasks complete", Text(panel, "Plane/Row_Item/Goal"));
        Assert.False(panel.Node.Find("Plane/Row_Item/Progress")!.ActiveSelf);
        // Only the item chapter is done; the other chapters still have open milestones, so the
        // panel as a whole is not finished.
        Assert.False(panel.isAllFinish);
    }

    private static MainUI Main() => UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!;

    private static string Text(TasksPanel panel, string path) => panel.Node.Find(path)!.GetComponent<Text>()!.Value;
}
