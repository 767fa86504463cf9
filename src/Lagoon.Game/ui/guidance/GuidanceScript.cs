using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>The beginner guidance as data, read from "Guidance/guidance_script".</summary>
public sealed class GuidanceScript
{
    public const string Path = "Guidance/guidance_script";

    public string speaker = "";
    public List<GuidanceStep> steps = [];

    /// <summary>The shipped script, or an empty one (no guidance) when it is missing or unreadable.</summary>
    public static GuidanceScript Load(EngineContext context)
    {
        try
        {
            var script = DataManager.TryReadObject<GuidanceScript>(context.TextAssets, Path);
            if (script is null)
            {
                Log.Error("guidance script missing: " + Path);
            }
            return script ?? new GuidanceScript();
        }
        catch (ConfigurationException e)
        {
            Log.Error("guidance script unreadable: " + e.Message);
            return new GuidanceScript();
        }
    }

    /// <summary>What in the script the guidance could not act on, one line each; none when it is sound.</summary>
    public IEnumerable<string> Problems()
    {
        foreach (var step in steps)
        {
            foreach (var entry in step.lookAt)
            {
                if (!GuideLookAt.Split(entry, step.panel, out _, out _))
                {
                    yield return $"step {step.id} looks at \"{entry}\", which names no panel and node (\"Panel:path\", or a path under the step's panel).";
                }
            }
        }
    }
}
