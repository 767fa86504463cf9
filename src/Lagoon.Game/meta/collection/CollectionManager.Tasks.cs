using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    /// <summary>The chapter's first milestone not yet claimed, or null when the whole ladder is claimed.</summary>
    public Condition? OpenCondition(CollectionType type)
    {
        var conditions = CustomConditionManager.Instance;
        var ladder = type == CollectionType.Fish ? conditions.curCollectionList_Fish : conditions.curCollectionList_Item;
        return ladder.Find(c => c.missionState != MissionState.HasGotRewards);
    }

    /// <summary>Claims the chapter's first claimable milestone through its track, as the book's own claim does.</summary>
    public void ClaimNext(CollectionType type)
    {
        var track = type == CollectionType.Fish ? reward_Fish : reward_Flotsam;
        track?.GetRewardBtnOnClick();
        RefreshBookDots();
    }

    // The collection button and the tasks button both tell that a milestone waits in either chapter.
    private void RefreshBookDots()
    {
        var dots = RedDotMgr.Instance;
        dots.UpdateRedDot(RedDotTag.CollectionRewardTips);
        dots.UpdateRedDot(RedDotTag.TaskRedDot);
        // Only a shown panel is refreshed: asking for one not made yet would make it.
        if (!UIManager.IsNull && UIManager.Instance.IsShowPanel(UIName.TaskPanel)
            && UIManager.Instance.GetPanel<TasksPanel>(UIName.TaskPanel) is { } tasks)
        {
            tasks.RefreshTaskPanel();
        }
    }
}
