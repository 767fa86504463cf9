using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

// The fishing panel's own pieces on top of the common ones.
internal static class FishingPanelKit
{
    public static readonly Color Gold = Color.FromHex("#FFE14D");

    /// <summary>A bar: children 0 and 1 are fills, child 2 its text.</summary>
    public static Node Bar(Node parent, string name, float x, float y, float w, float h, int fontSize)
    {
        var back = Img(parent, name, Fishing.FishingPanelArt.BarBack, x, y, w, h, sliced: true).Node;
        foreach (var (child, sprite) in new[] { ("Fill", Fishing.FishingPanelArt.BarFill), ("Shine", Fishing.FishingPanelArt.BarShine) })
        {
            var fill = Img(back, child, sprite, 0f, 0f, w, h, sliced: true);
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            fill.SlicedFill = true;
            fill.FillAmount = 0f;
        }
        Label(back, "Text", 0f, 1f, w - 20f, h, fontSize);
        return back;
    }

    /// <summary>A full-screen dialog: a dim backdrop that takes taps, and its card "Panel" with a ribbon title and a close button.</summary>
    public static Node Dialog(Node root, string name, float w, float h)
    {
        var node = Box(root, name, 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var bg = Img(node, "Bg", "white", 0f, 0f, 760f, 1400f, hit: true);
        bg.Color = new Color(0.03f, 0.1f, 0.2f, 0.6f);
        bg.Node.AddComponent<Button>().Transition = SelectionTransition.None;
        bg.Node.AddComponent<MaskCover>();
        var panel = Img(node, "Panel", "panel", 0f, 0f, w, h, sliced: true, hit: true).Node;
        Img(panel, "Ribbon", Fishing.FishingPanelArt.Ribbon, 0f, h / 2f - 20f, w * 0.78f, 96f, sliced: true);
        Label(panel, "TopText", 0f, h / 2f - 14f, w * 0.62f, 64f, 38);
        Close(panel, "CloseButton", w / 2f - 34f, h / 2f - 34f);
        return node;
    }
}
