/*
 * Builds the milestone conditions from the collection manager's mission data and moves them
 * forward. Init feeds both chapters through AddTask, which files each condition by type, by id and
 * in its chapter's list. AddProgress raises a type's counter, saves it and copies it into the
 * conditions still short of their target. The running counters live in tasksProcessDic, so a type
 * must have gone through AddTask before its progress counts.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Meta;

/// <summary>
/// The collection's milestone ladders: every condition of a type shares one saved counter, and a
/// condition completes when that counter reaches its target.
/// </summary>
public sealed partial class CustomConditionManager : SingleInstance<CustomConditionManager>
{
    public readonly Dictionary<ConditionType, Dictionary<int, Condition>> tasks = new();
    public readonly Dictionary<ConditionType, int> tasksProcessDic = new();
    public readonly List<Condition> curCollectionList_Item = [];
    public readonly List<Condition> curCollectionList_Fish = [];
    public readonly Dictionary<int, Condition> CollectionConditionDic = new();
    public CollectionMission? collectionMissionGroup;

    private bool initDone;

    /// <summary>Builds both chapters' ladders from the collection data; the boot calls it before the collection's start-up.</summary>
    public override void Init()
    {
        // The chapter lists take duplicates, so without this guard a second call would append each
        // condition again.
        if (initDone)
        {
            return;
        }
        initDone = true;
        collectionMissionGroup = CollectionManager.Instance.GetMissionDate();
        foreach (var data in collectionMissionGroup.missions_Item)
        {
            AddTask(curCollectionList_Item, data.id, data.eConditionType, data.Target, data.conditionValue1, data.resourcesData);
        }
        foreach (var data in collectionMissionGroup.missions_Fish)
        {
            AddTask(curCollectionList_Fish, data.id, data.eConditionType, data.Target, data.conditionValue1, data.resourcesData);
        }
    }

    public void AddTask(List<Condition> list, int id, ConditionType type, int target, Core.Currency amount, Core.ResData reward)
    {
        var condition = new Condition(id, type, target, amount, reward);
        condition.OnTaskCompleted += TaskCompleted;
        if (tasks.TryGetValue(type, out var byId))
        {
            // With a repeated id the first condition keeps its place in the dictionaries, while
            // the list below takes both.
            byId.TryAdd(id, condition);
        }
        else
        {
            tasks[type] = new Dictionary<int, Condition> { [id] = condition };
            // The saved counter is read once, when the first condition of a type arrives; later
            // ones of that type share it.
            tasksProcessDic[type] = Core.PrefsDictionary.GetInt(Condition.CounterKeyOf(type), 0);
        }
        list.Add(condition);
        CollectionConditionDic.TryAdd(id, condition);
    }

    public void AddProgress(ConditionType type, int value)
    {
        if (tasksProcessDic.TryGetValue(type, out var counter))
        {
            // With a counter of 7 and a value of 3, 10 is stored and saved before any condition is
            // touched.
            counter += value;
            tasksProcessDic[type] = counter;
            Core.PrefsDictionary.SetInt(Condition.CounterKeyOf(type), counter);
        }
        if (!tasks.TryGetValue(type, out var byId))
        {
            return;
        }
        foreach (var condition in byId.Values)
        {
            // A condition already at its goal is skipped, so CompleteCondition is not called for
            // it again: going from 7 to 10, one with ConditionValue 5 keeps its value and one with
            // 10 completes.
            if (condition.CurrentValue >= condition.ConditionValue)
            {
                continue;
            }
            condition.CurrentValue = tasksProcessDic[type];
            if (condition.IsCompleted)
            {
                condition.CompleteCondition();
            }
        }
    }

    public void TaskCompleted(Condition condition) =>
        Log.Info(string.Format("[条件管理器] 任务 {0} 已成功完成！", condition.ConditionType));

    public void ResetAllTasks() => Log.Info("所有条件数据已重置！");

    /// <summary>
    /// An unknown id is logged and gives null, so callers must check the result, as GetReward does.
    /// </summary>
    public Condition? GetCondtion(int id)
    {
        if (CollectionConditionDic.TryGetValue(id, out var condition))
        {
            return condition;
        }
        Log.Error(string.Format("没有任务ID：{0}", id));
        return null;
    }
}
