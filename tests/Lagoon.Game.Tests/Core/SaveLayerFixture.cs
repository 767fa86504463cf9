using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;

namespace Lagoon.Game.Tests.Core;

/// <summary>A fresh host with the smallest configuration the balance store boots on.</summary>
internal static class SaveLayerFixture
{
    public const string TenUnits = "[\".1\", \"1\", \"K\", \"M\", \"B\", \"T\", \"AA\", \"BB\", \"CC\", \"DD\"]";

    /// <summary>The host's start time (2026-03-02 10:00) in seconds since 1970.</summary>
    public const long StartSeconds = 1772445600;

    public static HeadlessHost Host(IPreferenceStore? store = null, string units = TenUnits)
    {
        var assets = new MemoryTextAssets()
            .Set("GameData/global_data", "{ \"currency\": " + units + " }")
            .Set("GameData/SceneData/game_scene_1", "{}")
            .Set("GameData/SceneData/game_scene_2", "{}");
        return new HeadlessHost(new HeadlessHostOptions { Preferences = store ?? new MemoryPreferenceStore(), TextAssets = assets });
    }
}
