/*
 * Checks the back-to-front order in which images are drawn, as listed by the fixture. Canvas sort
 * order comes first, then layers with an overriding order, then depth-first hierarchy. Images
 * share one position and size, since order and not placement is under test.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

public class DrawOrderTests
{
    private static readonly Vector2 Mid = new(375f, 667f);
    private static readonly Vector2 Size = new(100f, 100f);

    [Fact]
    public void HierarchyOrderDepthFirstWithLaterSiblingsOnTop()
    {
        var f = new UiFixture();
        var a = f.Image("A", Mid, Size);
        f.Image("A1", Mid, Size, a.Node);
        f.Image("B", Mid, Size);
        Assert.Equal(new[] { "A", "A1", "B" }, f.DrawOrder());

        // Moving A takes its child along, as the subtree keeps its place behind its parent in the
        // walk.
        a.Node.SetAsLastSibling();
        Assert.Equal(new[] { "B", "A", "A1" }, f.DrawOrder());
    }

    [Fact]
    public void OverrideOrdersLiftSubtreesIntoLayers()
    {
        var f = new UiFixture();
        // Authored in an order that is not the draw order: a popup at -98 above the panel at -100,
        // the hidden resource view at -101 beneath, and an unlayered image at canvas order 0 on top.
        var popup = Layered(f, "Popup", -98);
        // Has no order of its own and so draws with its parent's layer, above Panel and below
        // Plain.
        f.Image("PopupBody", Mid, Size, popup.Node);
        Layered(f, "Panel", -100);
        Layered(f, "ResourceUI", -101);
        f.Image("Plain", Mid, Size);
        Assert.Equal(new[] { "ResourceUI", "Panel", "Popup", "PopupBody", "Plain" }, f.DrawOrder());

        // Same order: hierarchy decides.
        popup.Node.GetComponent<CanvasOrder>()!.SortingOrder = -100;
        // Popup was created before Panel, so at equal order its whole subtree is drawn first.
        Assert.Equal(new[] { "ResourceUI", "Popup", "PopupBody", "Panel", "Plain" }, f.DrawOrder());
    }

    [Fact]
    public void DisabledLayerInactiveNodeAndDisabledGraphicAreNotDrawn()
    {
        var f = new UiFixture();
        var layer = Layered(f, "Layer", -100);
        f.Image("InLayer", Mid, Size, layer.Node);
        var off = f.Image("Off", Mid, Size);
        var disabled = f.Image("Disabled", Mid, Size);
        // Switching the layer off hides its own image and its child; they do not fall back to
        // order 0.
        layer.Node.GetComponent<CanvasOrder>()!.Enabled = false;
        off.Node.SetActive(false);
        disabled.Enabled = false;
        Assert.Empty(f.DrawOrder());
    }

    [Fact]
    public void CanvasesDrawBySortOrder()
    {
        var f = new UiFixture();
        f.Image("Low", Mid, Size);
        var top = new Node(f.Context, "Overlay");
        top.AddComponent<Canvas>().SortOrder = 5;
        f.Image("High", Mid, Size, top);
        // Sort order beats creation order: the overlay canvas at 5 is drawn before the fixture's
        // at 10.
        f.Canvas.SortOrder = 10;
        Assert.Equal(new[] { "High", "Low" }, f.DrawOrder());
    }

    private static Image Layered(UiFixture f, string name, int order)
    {
        var image = f.Image(name, Mid, Size);
        var layer = image.Node.AddComponent<CanvasOrder>();
        layer.OverrideSorting = true;
        layer.SortingOrder = order;
        return image;
    }
}
