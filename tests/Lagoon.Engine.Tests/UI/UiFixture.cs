using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

/// <summary>A host with one 750 x 1334 canvas named "Root" on a screen of the same size.</summary>
internal sealed class UiFixture
{
    public UiFixture(int screenWidth = 750, int screenHeight = 1334)
    {
        Host = new HeadlessHost();
        Context.Screen.SetSize(screenWidth, screenHeight);
        Root = new Node(Context, "Root");
        Canvas = Root.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public Node Root { get; }

    public Canvas Canvas { get; }

    /// <summary>A child rect with centred anchors at a canvas-space centre (the canvas is the parent unless given).</summary>
    public RectTransform Rect(string name, Vector2 center, Vector2 size, Node? parent = null)
    {
        var node = new Node(Context, name, parent ?? Root);
        var rt = node.AddComponent<RectTransform>();
        rt.SizeDelta = size;
        var parentRt = (parent ?? Root).GetComponent<RectTransform>()!;
        var parentCenter = parentRt.CanvasCenter;
        rt.AnchoredPosition = center - parentCenter;
        return rt;
    }

    public Image Image(string name, Vector2 center, Vector2 size, Node? parent = null)
    {
        var rt = Rect(name, center, size, parent);
        return rt.Node.AddComponent<Image>();
    }

    /// <summary>Names of drawn nodes, back to front.</summary>
    public List<string> DrawOrder()
    {
        var list = Context.UI.BuildDrawList();
        var names = new List<string>();
        foreach (ref readonly var item in list.Items)
        {
            names.Add(item.Node.Name);
        }
        return names;
    }
}
