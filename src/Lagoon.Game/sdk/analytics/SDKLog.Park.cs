/*
 * Reports logins, boat trips, upgrades and survivor changes in the park. Most methods pair a
 * design event with a structured event carrying the same facts under named keys. Login events have
 * no world prefix, while park events start with it. Only DiscoveryToSeaCount works out a value
 * first, the reward mode, which it may read from PrefsDictionary.
 */
using Lagoon.Game.Core;

namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    public static void FirstLogin()
    {
        // DeviceId answers with a fixed fallback while there is no SDKManager, so call this once
        // the manager exists if the real identifier matters.
        var device = SdkAnalytics.DeviceId();
        DesignEvent("FirstInGame", device);
        SDKTDLog("first_inGame", "device", device);
    }

    public static void Login(int day)
    {
        DesignEvent("Login", day);
        SDKTDLog("login", "day", day);
    }

    public static void DiscoveryToSeaCount(int count, int survivors, int selectedMax, bool hasRewardEvent, int multiple, int woodPercent, string eventRewardTag)
    {
        var mode = GetMultipleRewardTag(multiple);
        // Only a doubled reward can have its mode replaced, by the string stored under the world's
        // own name, such as "World_1". A multiple of 3 stays "UseDiamonds" whatever is stored.
        if (multiple == 2 && PrefsDictionary.HasKey(WorldLog))
        {
            mode = PrefsDictionary.GetString(WorldLog, mode);
        }
        DesignEvent(WorldLog, "BoatToSea", count, selectedMax);
        // A second design event, because the parts of both would exceed MaxDesignParts. An empty
        // eventRewardTag is logged as an error and left out of this name, but the structured event
        // still carries it.
        DesignEvent(WorldLog, "Exploration", woodPercent, eventRewardTag, mode);
        SDKTDLog("boat_to_sea", "day_count", count, "survivor_max", selectedMax, "wood_percent", woodPercent,
            "reward_event", hasRewardEvent, "reward_mode", mode, "reward_event_tag", eventRewardTag);
    }

    public static void SceneLevel(int level)
    {
        DesignEvent(WorldLog, "StarLevel", level);
        SDKTDLog("scene_upgrade", "scene_id", SceneId, "starlevel", level);
    }

    public static void BuildLevelEvent(int buildId, int level)
    {
        DesignEvent(WorldLog, "BuildUpgrade", buildId, level);
        SDKTDLog("build_upgrade", "scene_id", SceneId, "id", buildId, "level", level);
    }

    public static void DirectorLevelEvent(int directorId, int level)
    {
        DesignEvent(WorldLog, "DirectorUpgrade", directorId, level);
        SDKTDLog("director_upgrade", "scene_id", SceneId, "id", directorId, "level", level);
    }

    public static void SurvivorRecruitEvent(int survivorId, int removeId)
    {
        // A removeId of 0 still becomes the text "0" and keeps its place, as in
        // "World_1:SurvivorRecruit:7:0".
        DesignEvent(WorldLog, "SurvivorRecruit", survivorId, removeId);
        SDKTDLog("survivor_recruit", "scene_id", SceneId, "id", survivorId, "replace_id", removeId);
    }

    public static void SurvivorRefreshEvent(int count, int milestone)
    {
        DesignEvent(WorldLog, "SurvivorReflesh", count, milestone);
        SDKTDLog("survivor_reflesh", "scene_id", SceneId, "count", count, "milestone", milestone);
    }
}
