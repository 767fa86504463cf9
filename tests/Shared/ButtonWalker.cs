using System.Text;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Xunit;

namespace Lagoon.Tests.Shared;

/// <summary>
/// Finds what a player can tap on the screen as it stands and tells whether a tap changed anything
/// a player could see or keep: the interface tree (what is shown, its texts, images, fills and
/// fades), the camera over the park, the save, and a request to quit. What changes by itself while nobody touches the
/// game (counters, animations, clocks) is measured first and left out. Buttons, toggles and input
/// fields take a click; a slider takes a press at its centre.
/// </summary>
internal static class ButtonWalker
{
    /// <summary>Seconds of idle play that measure what moves by itself, and that a tap's effect may take to show.</summary>
    public const float SettleSeconds = 1.2f;

    /// <summary>Paths of every active, interactable control that the hit test gives the tap at its centre.</summary>
    public static List<string> Tappable(EngineContext context)
    {
        var found = new List<string>();
        foreach (var canvas in context.UI.Canvases.ToArray())
        {
            if (!canvas.Node.ActiveInHierarchy)
            {
                continue;
            }
            var controls = canvas.Node.GetComponentsInChildren<IPointerClickHandler>().Cast<object>()
                .Concat(canvas.Node.GetComponentsInChildren<Slider>());
            foreach (var control in controls)
            {
                if (control is not Component { Node: var node } || !node.ActiveInHierarchy || !Reaches(context, node, control is Slider))
                {
                    continue;
                }
                if (control is Selectable selectable && !selectable.IsInteractable())
                {
                    continue;
                }
                found.Add(node.GetPath());
            }
        }
        return found.Distinct().ToList();
    }

    /// <summary>
    /// Paths of what is drawn as a button (a "btn_" face) on the screen as it stands and takes no
    /// tap: neither it nor anything above it handles a click. A player presses it and nothing happens.
    /// </summary>
    public static List<string> LookAlikes(EngineContext context)
    {
        var found = new List<string>();
        foreach (var canvas in context.UI.Canvases.ToArray())
        {
            if (!canvas.Node.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var image in canvas.Node.GetComponentsInChildren<Image>())
            {
                if (!image.IsActiveAndEnabled || image.Sprite?.StartsWith("btn_", StringComparison.Ordinal) != true
                    || image.Color.A <= 0f || !OnScreen(context, image.RectTransform))
                {
                    continue;
                }
                if (CanvasSystem.FindHandler<IPointerClickHandler>(image.Node) is null)
                {
                    found.Add(image.Node.GetPath());
                }
            }
        }
        return found;
    }

    /// <summary>
    /// Taps the control at <paramref name="path"/> as a finger would: a click through the hit test,
    /// or for a slider a press and release at its centre.
    /// </summary>
    public static void Tap(HeadlessHost host, string path)
    {
        var node = host.Find(path) ?? throw new InvalidOperationException($"Cannot tap '{path}': no node at that path.");
        if (node.GetComponent<Slider>() is null)
        {
            host.Click(path);
            return;
        }
        var rt = node.GetComponent<RectTransform>()!;
        Press(host, rt.Canvas!.CanvasToScreen(rt.CanvasCenter));
    }

    /// <summary>Holds the pointer down at a screen point (pixels, origin top-left) for a frame, then lets go there.</summary>
    public static void Press(HeadlessHost host, System.Numerics.Vector2 screenPoint)
    {
        var snapshot = host.Context.Input.Snapshot;
        snapshot.PointerPosition = screenPoint;
        snapshot.PointerHeld = true;
        host.RunFrame();
        snapshot.PointerHeld = false;
        host.RunFrame();
    }

    /// <summary>
    /// Taps every control of a screen, each on a fresh copy of it that <paramref name="reach"/>
    /// builds, logs what each tap changed and how many did something, and fails naming every
    /// control that did nothing, anything drawn as a button that takes no tap, or a screen with no control.
    /// </summary>
    public static void EveryControlDoesSomething(string screen, Func<HeadlessHost> reach, Action<string> log)
    {
        var first = reach();
        var controls = Tappable(first.Context);
        var lookAlikes = LookAlikes(first.Context);
        first.Dispose();
        Assert.NotEmpty(controls);
        Assert.True(lookAlikes.Count == 0, $"Drawn as buttons on '{screen}' but take no tap:\n" + string.Join("\n", lookAlikes));
        var dead = new List<string>();
        foreach (var path in controls)
        {
            var host = reach();
            var effect = EffectOf(host, () => Tap(host, path));
            host.Dispose();
            log($"{screen}: {path} -> {(effect.Count == 0 ? "nothing" : string.Join(", ", effect.Take(3)))}");
            if (effect.Count == 0)
            {
                dead.Add(path);
            }
        }
        log($"{screen}: {controls.Count} buttons walked, {controls.Count - dead.Count} do something");
        Assert.True(dead.Count == 0, $"Buttons on '{screen}' that do nothing:\n" + string.Join("\n", dead));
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
            Walk(context, canvas.Node, canvas.Node.Name + "#" + canvas.SortOrder, print);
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

    private static void Walk(EngineContext context, Node node, string path, Dictionary<string, string> print)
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
                    state.Append("t:").Append(text.Value).Append(Shown(text)).Append(';');
                    break;
                case Image image:
                    state.Append("i:").Append(image.Sprite).Append(':').Append(image.FillAmount.ToString("0.00")).Append(Shown(image)).Append(';');
                    break;
                case FadeGroup fade:
                    state.Append("f:").Append(fade.Alpha.ToString("0.0")).Append(fade.Interactable).Append(';');
                    break;
                case Selectable selectable:
                    state.Append("s:").Append(selectable.IsInteractable()).Append(';');
                    break;
            }
        }
        // A group slid off the screen (the main screen's pieces put away) is out of sight while still active.
        if (node.GetComponent<RectTransform>() is { } rt && !OnScreen(context, rt))
        {
            state.Append("off-screen;");
        }
        print[path] = state.ToString();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var child in node.Children)
        {
            var n = seen.GetValueOrDefault(child.Name);
            seen[child.Name] = n + 1;
            Walk(context, child, path + "/" + child.Name + (n == 0 ? "" : "[" + n + "]"), print);
        }
    }

    // A graphic switched off (a toggle's mark) is not drawn although its node stays active.
    private static string Shown(Graphic graphic) => graphic.Enabled ? "" : ":off";

    private static bool Reaches(EngineContext context, Node node, bool slider)
    {
        var rt = node.GetComponent<RectTransform>();
        if (rt?.Canvas is not { } canvas)
        {
            return false;
        }
        // A piece slid off the screen (the main screen's groups behind a full-screen panel) is out of reach.
        if (!OnScreen(context, rt))
        {
            return false;
        }
        var hit = context.UI.Raycast(canvas.CanvasToScreen(rt.CanvasCenter));
        var handler = slider ? CanvasSystem.FindHandler<IDragHandler>(hit?.Node) as Component : CanvasSystem.FindHandler<IPointerClickHandler>(hit?.Node) as Component;
        return handler?.Node == node;
    }

    private static bool OnScreen(EngineContext context, RectTransform rt)
    {
        if (rt.Canvas is not { } canvas)
        {
            return false;
        }
        var point = canvas.CanvasToScreen(rt.CanvasCenter);
        return point.X >= 0f && point.Y >= 0f && point.X <= context.Screen.Width && point.Y <= context.Screen.Height;
    }
}
