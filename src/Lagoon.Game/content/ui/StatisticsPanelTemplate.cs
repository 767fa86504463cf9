/*
 * Lays out the card and an empty scroll list, then gives the StatisticsPanel component the list
 * and the Row method as its MakeRow delegate. Rows are therefore not created by Build but whenever
 * the component calls MakeRow with a content node and an index. Each call makes a new strip,
 * placed by its index alone.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The statistics page: a tall card with its title and close button over a scrolled list of label and figure rows.</summary>
public static class StatisticsPanelTemplate
{
    public const float CardWidth = 620f;
    public const float CardHeight = 1080f;
    public const float HeaderHeight = 150f;
    public const float ListWidth = 540f;
    public const float RowHeight = 64f;
    public const float RowStep = 72f;

    public static void Register(EngineContext context) => UIRoot.Register(context, UIName.StatisticsPanel, Build);

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.StatisticsPanel);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", CardWidth, CardHeight).Node;
        var top = CardHeight / 2f;
        SettingsRowKit.Localised(UIRoot.Label(plane, "Title", 0f, top - 70f, 440f, 70f, 46, ArtPalette.DeepWater), "Stats_Title");
        var close = UIRoot.TextButton(plane, "BtnClose", "red", CardWidth / 2f - 50f, top - 50f, 80f, 80f);
        close.Node.Find("Text")!.GetComponent<Text>()!.Value = "×";
        close.Node.AddComponent<DefaultButton>();
        // 1080 - 150 - 40 = 890: what is left under the header with a margin of 40 at the bottom.
        // Centred at -55, the list runs from 390 to -500 on a card ending at -540.
        var listHeight = CardHeight - HeaderHeight - 40f;
        // The content height starts at 0 because no row exists yet; n rows take 72 * n - 8.
        var scroll = PanelKit.Scroll(plane, "List", 0f, top - HeaderHeight - listHeight / 2f, ListWidth + 20f, listHeight, vertical: true, 0f);
        root.AddComponent(new StatisticsPanel { CloseButton = close, Scroll = scroll, MakeRow = Row });
        return root;
    }

    /// <summary>Row <paramref name="index"/> of the list, under the content's top edge.</summary>
    public static StatisticsRowView Row(Node content, int index)
    {
        var node = UIRoot.Centered(content, "Row" + index, 0f, 0f, ListWidth, RowHeight).Node;
        var rt = node.GetComponent<RectTransform>()!;
        // Anchoring to the content's top edge keeps a row in place when the content's height
        // changes; with centred anchors it would shift by half the change. Both anchors are equal,
        // so the size stays as given.
        rt.AnchorMin = rt.AnchorMax = new System.Numerics.Vector2(0.5f, 1f);
        // The half row converts a top edge into a centre: row 0 is at -32, row 1 at -104, leaving
        // 8 between strips.
        rt.AnchoredPosition = new System.Numerics.Vector2(0f, -RowStep * index - RowHeight / 2f);
        var strip = node.AddComponent<Image>();
        strip.Sprite = "round_white";
        strip.Type = ImageType.Sliced;
        strip.Color = new Color(0.9f, 0.95f, 1f, 1f);
        strip.RaycastTarget = false;
        // Spans -250 to 90 while the figure spans 100 to 260, so the two stay 10 apart; BestFit
        // shrinks long text instead of letting it run across.
        var label = UIRoot.Label(node, "Name", -80f, 0f, ListWidth - 200f, RowHeight - 8f, 28, UIRoot.Ink);
        label.Alignment = TextAnchor.MiddleLeft;
        label.BestFit = true;
        label.MaxSize = 28;
        label.MinSize = 18;
        var value = UIRoot.Label(node, "Value", ListWidth / 2f - 90f, 0f, 160f, RowHeight - 8f, 30, ArtPalette.DeepWater);
        value.Alignment = TextAnchor.MiddleRight;
        value.BestFit = true;
        value.MaxSize = 30;
        value.MinSize = 16;
        return new StatisticsRowView(node, strip, label, value);
    }
}
