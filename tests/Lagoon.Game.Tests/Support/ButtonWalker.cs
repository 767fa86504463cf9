using System.Text;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Tests.Support;

/// <summary>
/// Finds what a player can tap on the screen as it stands and tells whether a tap changed anything
/// a player could see or keep: the interface tree (what is shown, its texts, images, fills and
/// fades), the camera over the park, the save, and a request to quit. What changes by itself while nobody touches the
/// game (counters, animations, clocks) is measured first and left out.
/// </summary>
internal static class ButtonWalker
{
    /// <summary>Seconds of idle play that measure what moves by itself, and that a tap's effect may take to show.</summary>
    public const float SettleSeconds = 1.2f;

    /// <summary>Paths of every active, interactable click target that the hit test gives the tap at its centre.</summary>
    public static List<string> Tappable(EngineContext context)
    {
        var found = new List<string>();
        foreach (var canvas in context.UI.Canvases.ToArray())
        {
            if (!canvas.Node.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var handler in canvas.Node.GetComponentsInChildren<IPointerClickHandler>())
            {
                if (handler is not Component { Node: var node } || !node.ActiveInHierarchy || !Reaches(context, node))
                {
                    continue;
                }
                if (handler is Selectable selectable && !selectable.IsInteractable())
                {
                    continue;
                }
                found.Add(node.GetPath());
            }
        }
        return found.Distinct().ToList();
    }

    /// <summary>The tap's effect: the fingerprint keys that changed, less those that change by themselves.</summary>
    public static List<string> EffectOf(HeadlessHost host, Action tap)
    {
        var before = Fingerprint(host.Context);
        host.RunFor(SettleSeconds);
        var idle = Fingerprint(host.Context);
        var noisy = Changed(before, idle).ToHashSet();
        tap();
        host.RunFor(SettleSeconds);
        var after = Fingerprint(host.Context);
        return Changed(idle, after).Where(k => !noisy.Contains(k)).ToList();
    }

    public static Dictionary<string, string> Fingerprint(EngineContext context)
    {
        var print = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var canvas in context.UI.Canvases.ToArray())
        {
            Walk(canvas.Node, canvas.Node.Name + "#" + canvas.SortOrder, print);
        }
        if (context.Preferences is Lagoon.Engine.Storage.MemoryPreferenceStore store)
        {
            foreach (var key in store.Keys)
            {
                print["save:" + key] = store.GetString(key, "") + "|" + store.GetInt(key, int.MinValue) + "|" + store.GetFloat(key, float.NaN);
            }
        }
        if (context.FindObjectOfType<Lagoon.Engine.World.Camera>() is { } camera)
        {
            print["camera"] = camera.Node.Position + "|" + camera.OrthographicSize;
        }
        print["scene"] = context.Scenes.ActiveScene.Name;
        print["quit"] = context.QuitRequested.ToString();
        return print;
    }

    private static IEnumerable<string> Changed(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Keys.Union(b.Keys).Where(k => !a.TryGetValue(k, out var x) || !b.TryGetValue(k, out var y) || x != y);

    private static void Walk(Node node, string path, Dictionary<string, string> print)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        var state = new StringBuilder();
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Text text:
                    state.Append("t:").Append(text.Value).Append(';');
                    break;
                case Image image:
                    state.Append("i:").Append(image.Sprite).Append(':').Append(image.FillAmount.ToString("0.00")).Append(';');
                    break;
                case FadeGroup fade:
                    state.Append("f:").Append(fade.Alpha.ToString("0.0")).Append(fade.Interactable).Append(';');
                    break;
                case Selectable selectable:
                    state.Append("s:").Append(selectable.IsInteractable()).Append(';');
                    break;
            }
        }
        print[path] = state.ToString();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var child in node.Children)
        {
            var n = seen.GetValueOrDefault(child.Name);
            seen[child.Name] = n + 1;
            Walk(child, path + "/" + child.Name + (n == 0 ? "" : "[" + n + "]"), print);
        }
    }

    private static bool Reaches(EngineContext context, Node node)
    {
        var rt = node.GetComponent<RectTransform>();
        if (rt?.Canvas is not { } canvas)
        {
            return false;
        }
        // A piece slid off the screen (the main screen's groups behind a full-screen panel) is out of reach.
        var point = canvas.CanvasToScreen(rt.CanvasCenter);
        if (point.X < 0f || point.Y < 0f || point.X > context.Screen.Width || point.Y > context.Screen.Height)
        {
            return false;
        }
        var hit = context.UI.Raycast(point);
        return CanvasSystem.FindHandler<IPointerClickHandler>(hit?.Node) is Component handler && handler.Node == node;
    }
}
