using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Bench;

/// <summary>The game started on a headless host as the desktop starts it, up to its booted park.</summary>
internal static class BootedGame
{
    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="store">The save to play on; a fresh one when null.</param>
    /// <param name="content">The content folder; the shipped one when null.</param>
    /// <param name="leaveFishing">Close the fishing panel the boot opens, so the park's main screen shows.</param>
    public static HeadlessHost Start(float frameTime, IPreferenceStore? store = null, string? content = null, bool leaveFishing = false)
    {
        var host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(content ?? ShippedContent),
            Preferences = store ?? new MemoryPreferenceStore(),
            StartTime = new DateTime(2026, 3, 2, 10, 0, 0),
            FrameTime = frameTime,
            RethrowExceptions = false,
        });
        GameStartup.Register(SceneRegistry.Of(host.Context));
        Prepare.State.verbose = false;
        GameStartup.Start(host.Context);
        if (!host.RunUntil(() => LoadingManager.State.isLoadingFinish && host.Context.FindObjectOfType<GameManager>() is not null, 20000))
        {
            throw new InvalidOperationException("The game did not reach a booted park.");
        }
        if (leaveFishing && host.RunUntil(() => UIManager.Instance.IsShowPanel(UIName.FishingPanel), 300))
        {
            UIManager.Instance.HideUI(UIName.FishingPanel);
        }
        return host;
    }

    /// <summary>A save whose beginner guidance is done in every world.</summary>
    public static MemoryPreferenceStore GuidedStore() => Guided(new MemoryPreferenceStore());

    /// <summary>Marks the beginner guidance done in every world of <paramref name="store"/>.</summary>
    public static T Guided<T>(T store) where T : IPreferenceStore
    {
        for (var world = 1; world <= 3; world++)
        {
            store.SetInt(NoviceGuidance.FinishKey + world, 1);
        }
        return store;
    }

    /// <summary>Builds every ride of world 1's plan in <paramref name="content"/> to its top level in <paramref name="store"/>.</summary>
    public static void BuildEveryRide(IPreferenceStore store, string content)
    {
        var plan = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(content, "GameData", "Park_plan_1.json")))!;
        foreach (var a in plan["attractions"]!.AsArray())
        {
            store.SetInt(Lagoon.Game.Park.AttractionManager.LevelKey(1, (int)a!["id"]!), a["levels"]!.AsArray().Count);
        }
    }
}
