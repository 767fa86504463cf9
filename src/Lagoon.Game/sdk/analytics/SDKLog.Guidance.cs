/*
 * Reports tutorial steps, one public method for each guide, all passing through Guide.
 */
namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    public static void GuidanceEvent(string msg) => Guide("Guide", "guide", msg);

    public static void FlotsamGuidance(string msg) => Guide("FlotsamGuide", "flotsam_guide", msg);

    public static void FishingGameGuidance(string msg) => Guide("FishingGuide", "fishing_guide", msg);

    public static void SurvivorGuidance(string msg) => Guide("SurvivorGuide", "survivor_guide", msg);

    public static void ChestGuidance(string msg) => Guide("ChestGuide", "chest_guide", msg);

    public static void BoatToSeaGuidance(string msg) => Guide("DiscoveryGuide", "discovery_guide", msg);

    /// <summary>
    /// Sends the step twice: as the last part of the design name and as the "step" field.
    /// GuidanceEvent("5") in world 2 gives "World_2:Guide:5" and a "guide" event with scene_id 2.
    /// </summary>
    private static void Guide(string designTag, string eventName, string msg)
    {
        DesignEvent(WorldLog, designTag, msg);
        SDKTDLog(eventName, "step", msg, "scene_id", SceneId);
    }
}
