/*
 * Reports rewards claimed from missions, collections, offline time, scene levels and daily logins.
 * Where a multiple matters, GetMultipleRewardTag turns it into a tag that closes the design name
 * and fills "reward_status". Methods for missions with such a tag share the private Reward, which
 * sends both events.
 */
namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    public static void NormalMissionEvent(int id, int multiple)
    {
        DesignEvent(WorldLog, "Task", id);
        SDKTDLog("task_normal_reward", "scene_id", SceneId, "id", id);
    }

    public static void MilestoneMissionEvent(int id, int multiple) =>
        Reward([WorldLog, "TaskMilestone", id], "task_milestone_reward", id, multiple);

    /// <summary>
    /// The design name has no world part here, yet Reward still adds scene_id to the structured
    /// event.
    /// </summary>
    public static void CollectionMissionEvent(int id, int multiple) =>
        Reward(["Collection", "Flotsam", id], "item_collection_reward", id, multiple);

    public static void FishCollectionMissionEvent(int id, int multiple) =>
        Reward(["Collection", "Fish", id], "fish_collection_reward", id, multiple);

    public static void MunicipalMissionEvent(int id, int multiple) =>
        Reward([WorldLog, "Municipal", id], "municipal_reward", id, multiple);

    public static void OfflineReward(int multiple)
    {
        var tag = GetMultipleRewardTag(multiple);
        // Holds both number and tag: a multiple of 3 gives "OfflineReward:3:UseDiamonds".
        DesignEvent("OfflineReward", multiple, tag);
        SDKTDLog("offline_reward", "scene_id", SceneId, "reward_status", tag);
    }

    public static void SceneLevelReward(int level, int multiple)
    {
        var tag = GetMultipleRewardTag(multiple);
        DesignEvent(WorldLog, "SceneLevelReward", level, tag);
        SDKTDLog("scene_level_reward", "scene_id", SceneId, "level", level, "reward_status", tag);
    }

    public static void DailyLogin(int day, bool doubleReward)
    {
        // Maps the flag to 2 or 1, so the tag is the doubled-reward one or "Normal", never
        // "UseDiamonds".
        var tag = GetMultipleRewardTag(doubleReward ? 2 : 1);
        DesignEvent("DailyLogin", day, tag);
        SDKTDLog("daily_login_reward", "day", day, "reward_status", tag);
    }

    private static void Reward(object[] design, string eventName, int id, int multiple)
    {
        var tag = GetMultipleRewardTag(multiple);
        // The spread keeps each part a separate argument; passing the array beside the tag would
        // make it a single part. MilestoneMissionEvent(12, 3) in world 1 gives
        // "World_1:TaskMilestone:12:UseDiamonds". The tag takes one place, so design may hold at
        // most four parts.
        DesignEvent([.. design, tag]);
        SDKTDLog(eventName, "scene_id", SceneId, "id", id, "reward_status", tag);
    }
}
