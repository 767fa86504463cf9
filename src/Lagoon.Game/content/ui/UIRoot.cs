using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// The interface root of a park scene: a canvas holding the window root ("UIRoot") with its
/// layers "Buttom", the panel registry's node, "Panel", "Popup", "Mask" and "Top".
/// </summary>
public static partial class UIRoot
{
    public const string CanvasName = "UICanvas";
    public const string RootName = "UIRoot";
    public const string ManagerName = "UIManager";

    /// <summary>Below the panels' layers (-101 and up), so the main screen and the mask draw beneath them.</summary>
    public const int CanvasOrder = -200;

    /// <summary>Toasts and other top entries draw above every panel and the quit question.</summary>
    public const int TopOrder = 200;

    public static UIWindown Build(EngineContext context, Node? parent = null)
    {
        RegisterTemplates(context);
        var canvasNode = new Node(context, CanvasName, parent);
        var canvas = canvasNode.AddComponent<Canvas>();
        canvas.SortOrder = CanvasOrder;
        var root = Layer(canvasNode, RootName);
        var buttom = Layer(root, "Buttom");
        var managerNode = Layer(root, ManagerName);
        var panel = Layer(root, "Panel");
        var popup = Layer(root, "Popup");
        var mask = Layer(root, "Mask");
        // Transparent: it only stops taps from reaching the main screen and the park.
        mask.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        mask.SetActive(false);
        var top = Layer(root, "Top");
        var topLayer = top.AddComponent<Lagoon.Engine.UI.CanvasOrder>();
        topLayer.OverrideSorting = true;
        topLayer.SortingOrder = TopOrder;
        // Raycasts pass through the empty top layer; only its entries take hits.
        var window = root.AddComponent(new UIWindown { Layers = new WindowLayers(buttom, panel, popup, mask, top) });
        root.AddComponent<PanelKeyboard>();
        managerNode.AddComponent<UIManager>();
        return window;
    }

    private static Node Layer(Node parent, string name)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.Stretch();
        rt.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }
}
