using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using static Lagoon.Game.Ui.MainPanelKit;

namespace Lagoon.Game.Ui;

/// <summary>
/// The resource bar "ResPanel": counters across the top of the screen, right-aligned so that the
/// rows a panel usually asks for (diamonds, then coins) sit in the top-right corner on their own,
/// the corner of the middle column on a window wider than the reference.
/// </summary>
public static class ResPanelTemplate
{
    private const float RowWidth = 170f;
    private const float RowHeight = 56f;

    // Right to left, then a second line for the rarer kinds.
    private static readonly (ResourcesType Type, float X, float Y)[] rows =
    [
        (ResourcesType.Diamond, 650f, 48f),
        (ResourcesType.Coin, 470f, 48f),
        (ResourcesType.Wood, 290f, 48f),
        (ResourcesType.Metal, 110f, 48f),
        (ResourcesType.Food, 650f, 114f),
        (ResourcesType.Gear, 470f, 114f),
    ];

    public static void Register(EngineContext context) => UIRoot.Register(context, UIName.ResPanel, Build);

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.ResPanel);
        var bar = new Node(parent.Context, "Parent", root);
        // The panels it serves stand in a column of the reference width in the middle of a wide
        // window; the rows keep to that column's corner rather than the window's.
        var column = bar.AddComponent<RectTransform>();
        column.Stretch();
        column.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        column.SizeDelta = new Vector2(Canvas.ReferenceWidth, 0f);
        var data = new List<ResPanelData>();
        foreach (var (type, x, y) in rows)
        {
            var (capsule, value, plus) = Counter(bar, "Row_" + type, "Text", "JumpBtn", GameAssets.IconName(type), x, y, RowWidth);
            capsule.GetComponent<Image>()!.Sprite = ButtonsArt.ResBarBack;
            capsule.GetComponent<RectTransform>()!.SizeDelta = new Vector2(RowWidth, RowHeight);
            value.Value = "0";
            data.Add(new ResPanelData { type = type, Obj = capsule, text = value, jumpBtn = plus });
        }
        root.AddComponent(new ResPanel { Parent = bar, Rlist = data });
        return root;
    }
}
