/*
 * Holds the keys that are passed to TextLookup.Get, not the words on screen: FlotsamPanel looks up
 * New, Special and DragTip, and RewardProgress looks up Double, again on a language reload, so a
 * value changed here has to exist as a key in the language data.
 */
namespace Lagoon.Game.Meta;

/// <summary>Language keys the collection screens show.</summary>
public static class CollectionPanelTexts
{
    public const string Title = "Collection_Title";
    public const string RewardEnd = "Municipal_RewardEndText";
    public const string TapToContinue = "task_TapToContinue";
    public const string ItemTab = "Collection_ItemLable";
    public const string FishTab = "Collection_FishLable";
    public const string Claim = "Button_Claim";
    public const string Double = "Button_Double";
    public const string NextReward = "Municipal_NoRewardGetText";
    public const string Goal = "Municipal_GoalDesText";
    public const string New = "Collection_New";
    public const string DragTip = "Collection_DragTip";
    public const string Special = "Collection_Special";
    public const string TasksTitle = "task_progressTitle";
    public const string TasksEmpty = "Task_Empty";
}
