using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

/// <summary>A park booted on a save that has not finished the beginner guidance.</summary>
internal sealed class GuidanceFixture
{
    public GuidanceFixture(IPreferenceStore? store = null)
    {
        Host = new GameHost(store, guidanceFinished: false);
        Host.Context.MakeCurrent();
        Host.BootPark();
        Host.Host.RunFrames(5);
    }

    public GameHost Host { get; }

    public GuidancePanel? Panel =>
        UIManager.Instance.panelNameDict.TryGetValue(GuidancePanel.PanelName, out var p) ? p as GuidancePanel : null;

    public bool Showing => Panel is { Node.ActiveInHierarchy: true };

    public string? Step => Panel?.CurrentStep?.languageId;

    public string Line => Panel!.Node.Find("Tall/TallWindow/TallText")!.GetComponent<Text>()!.Value;

    public void Click(Node node) => Host.Host.Click(node.GetPath());

    public Node PanelNode(string panel, string path) =>
        UIManager.Instance.panelNameDict[panel]!.Node.Find(path) ?? throw new InvalidOperationException("no " + path);

    /// <summary>Waits for the line to type out, then taps the dimmed screen.</summary>
    public void TapThrough()
    {
        Host.Host.RunFrames(400);
        Click(Panel!.Node.Find(GuidancePanel.TapPath)!);
        Host.Host.RunFrames(2);
    }

    public Attraction FirstRide => Host.Context.FindObjectOfType<AttractionManager>()!.Get(1)!;

    /// <summary>Where a park point shows on the canvas now.</summary>
    public static Vector2 CanvasOf(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        return EngineContext.Current.UI.PrimaryCanvas!.ScreenToCanvas(new Vector2(s.X, s.Y));
    }

    /// <summary>A finger's tap on the canvas point, through the interface's hit testing and the park's tap handling.</summary>
    public void Tap(Vector2 canvasPoint) => Host.Host.Tap(canvasPoint);

    public bool RunUntil(Func<bool> condition, int frames = 3000) => Host.Host.RunUntil(condition, frames);
}
