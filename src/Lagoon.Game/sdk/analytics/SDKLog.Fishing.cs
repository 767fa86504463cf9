/*
 * Reports the fishing game's first play, upgrades, results, added plays and levels. Each method
 * sends a design event that starts with the current world and then a structured event with named
 * parameters. Nothing here remembers earlier calls, so the caller decides when an event is due.
 */
namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    public static void FirstEnterFishingGame()
    {
        DesignEvent(WorldLog, "FishingGame", "FirstPlay", 1);
        SDKTDLog("first_fishing_game", "scene_id", SceneId, "level", 1);
    }

    public static void FishingGameUpgrade(Enum type, int level)
    {
        // Five parts, exactly MaxDesignParts; a sixth would make DesignEvent log an error, though
        // it would still send the name.
        DesignEvent(WorldLog, "FishingGame", "Upgrade", type, level);
        SDKTDLog("fishing_game_upgrade", "scene_id", SceneId, "upgrade_type", type.ToString(), "level", level);
    }

    public static void FishingGameCompleted(int count, float depth, string fish, float value, string rewards)
    {
        // The design name holds only the count, as in "World_1:FishingGame:Completed:3"; depth,
        // fish, value and rewards go in the structured event alone.
        DesignEvent(WorldLog, "FishingGame", "Completed", count);
        SDKTDLog("fishing_game_completed", "day_count", count, "depth", depth, "fish_list", fish, "completed_value", value, "reward_list", rewards);
    }

    public static void FishingGameAddCount(int count, string mode)
    {
        DesignEvent(WorldLog, "FishingGame", "AddCount", count, mode);
        SDKTDLog("fishing_game_addCount", "day_count", count, "add_mode", mode);
    }

    public static void FishingGameLv(int lv, int loginDay)
    {
        DesignEvent(WorldLog, "FishingGame", "FishingLv", lv, loginDay);
        SDKTDLog("fishing_game_level", "level", lv, "login_day", loginDay);
    }
}
