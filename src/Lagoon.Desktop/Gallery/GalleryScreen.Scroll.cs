/*
 * Builds the two half-width cards that share a row of the gallery: a vertically scrolling list and
 * a pair of wrapped text samples. The list is a masked viewport holding a taller content rect, and
 * the ScrollRect, added last, moves that content. Both methods are called with the same top, and
 * their x positions (20 and 385, each 345 wide) leave a gap of 20.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Gallery;

internal sealed partial class GalleryScreen
{
    private static readonly string[] icons = ["icon_coin", "icon_diamond", "icon_star"];

    public ScrollRect Scroll { get; private set; } = null!;

    private void BuildScroll(float top)
    {
        var card = UiKit.Card(root, "List", "Scroll view 列表", 20, top, 345, 330);
        var viewport = UiKit.Place(card, "Viewport", 20, 70, 305, 240);
        viewport.Node.AddComponent<RectMask>();
        var back = viewport.Node.AddComponent<Image>();
        back.Sprite = "round_white";
        back.Type = ImageType.Sliced;
        back.Color = Color.FromHex("#EAF6FB");
        const int rows = 12;
        const float rowHeight = 64f;
        // Twelve rows of 64 make 768 units in a viewport of 240, so 528 are left to scroll.
        var content = UiKit.Place(viewport.Node, "Content", 0, 0, 305, rows * rowHeight);
        // Replaces the top-left placement: pinned to the viewport's top edge and pivoted there,
        // the content starts at row 1 and grows downwards.
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        // With the anchors spanning the width, a width of 0 means "as wide as the viewport".
        content.SizeDelta = new Vector2(0f, rows * rowHeight);
        for (var i = 0; i < rows; i++)
        {
            var row = UiKit.Image(content.Node, $"Row{i + 1}", "round_white", 8, 6 + i * rowHeight, 289, rowHeight - 10, ImageType.Sliced);
            row.Color = i % 2 == 0 ? Color.White : Color.FromHex("#FFF6DD");
            // Rows, like their icons and names, let presses through to the viewport's background,
            // so a drag can start on top of them.
            row.RaycastTarget = false;
            UiKit.Image(row.Node, "Icon", icons[i % icons.Length], 10, 5, 44, 44).RaycastTarget = false;
            UiKit.Label(row.Node, "Name", $"Row {i + 1} · 第{i + 1}行", 64, 0, 210, 54, 24);
        }
        Scroll = viewport.Node.AddComponent<ScrollRect>();
        Scroll.Content = content;
        Scroll.Horizontal = false;
    }

    private void BuildTexts(float top)
    {
        var card = UiKit.Card(root, "Texts", "Text 文字", 385, top, 345, 330);
        var english = UiKit.Label(card, "English",
            "The quick brown fox jumps over the lazy dog. Texts wrap inside their box and stay crisp at any window size.",
            24, 68, 297, 130, 22, TextAnchor.UpperLeft);
        english.LineSpacing = 1.05f;
        var chinese = UiKit.Label(card, "Chinese", "欢迎来到水上乐园！钓鱼、升级、收集图鉴，赚取金币和钻石。",
            24, 204, 297, 110, 24, TextAnchor.UpperLeft, Color.FromHex("#1C5E9C"));
        chinese.LineSpacing = 1.1f;
    }
}
