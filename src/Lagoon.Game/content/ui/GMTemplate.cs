using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

/// <summary>
/// The developer console's tree: the reveal button, the diagnostics column, and the panel with its
/// tabs and four pages. Controls carry the names the console wires by.
/// </summary>
public static partial class GMTemplate
{
    public const float CardWidth = 690f;
    public const float CardHeight = 1080f;
    /// <summary>
    /// Leaves 25 units of the card on either side; the tabs and rows are sized from it too.
    /// </summary>
    public const float PageWidth = 640f;

    /// <summary>
    /// Listed in tab order: entry i captions tab i + 1, so it must match the order in which Panel
    /// fills the pages.
    /// </summary>
    private static readonly string[] pageKeys = ["GM_Page_Resources", "GM_Page_Switches", "GM_Page_Data", "GM_Page_Diagnostics"];

    /// <summary>Builds the console under <paramref name="parent"/> (a full-screen rect) and returns it, hidden.</summary>
    public static GM Build(Node parent)
    {
        var root = Stretched(parent, "GM");
        var console = Stretched(root, GM.ConsoleName);
        var show = UIRoot.TextButton(console, "ShowPanelButton", "blue", 0f, 0f, 96f, 64f);
        Caption(show, "GM_Open").FontSize = 28;
        // Folded, the console waits in the bottom-right corner, where neither the park nor the fishing screen has a control.
        var corner = show.GetComponent<RectTransform>()!;
        corner.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 0f));
        corner.Pivot = new Vector2(1f, 0f);
        corner.AnchoredPosition = new Vector2(-12f, 12f);
        Panel(console);
        // Beside the console, not in it: the figures stay over the game when the console goes.
        TextColumn(root);
        return root.AddComponent<GM>();
    }

    private static void Panel(Node console)
    {
        var panel = Stretched(console, "Panel");
        // The card sits beside the dim edge, not on it: a tap on the card stays there, one on the edge closes.
        var edge = UIRoot.Backdrop(panel);
        edge.Node.Name = GM.BackdropName;
        edge.Color = new Color(0.03f, 0.07f, 0.15f, 0.6f);
        edge.Node.AddComponent<Button>().Transition = SelectionTransition.None;
        var card = UIRoot.Card(panel, "Card", CardWidth, CardHeight);
        card.RectTransform.AnchoredPosition = new Vector2(0f, -60f);
        Localised(UIRoot.Label(card.Node, "Title", 0f, 490f, 560f, 70f, 44, ArtPalette.DeepWater), "GM_Title");
        var tabs = UIRoot.Centered(card.Node, "Tabs", 0f, 405f, PageWidth, 84f).Node;
        var width = (PageWidth - 3 * 10f) / 4f;
        for (var i = 0; i < 4; i++)
        {
            var tab = UIRoot.TextButton(tabs, "GMPlaneBtn_" + (i + 1), "gray", -PageWidth / 2f + width / 2f + i * (width + 10f), 0f, width, 84f);
            // The open page's tab takes no tap but keeps its full colour.
            tab.Colors = tab.Colors with { Disabled = Color.White };
            Caption(tab, pageKeys[i]).FontSize = 26;
        }
        ResourcePage(Page(card.Node, 1));
        SwitchPage(Page(card.Node, 2));
        DataPage(Page(card.Node, 3));
        DiagnosticsPage(Page(card.Node, 4));
    }

    private static Node Page(Node card, int index)
    {
        // Centred at -100 and 860 high, a page spans 330 to -530 on the card, below the tabs,
        // which end at 363, and 10 units above the card's lower edge.
        var page = UIRoot.Centered(card, "GMPlane_" + index, 0f, -100f, PageWidth, 860f).Node;
        var back = page.AddComponent<Image>();
        back.Sprite = "round_white";
        back.Type = ImageType.Sliced;
        back.Color = new Color(0.88f, 0.94f, 1f, 1f);
        back.RaycastTarget = false;
        // Only the first page starts active, so one page shows before any tab is pressed.
        page.SetActive(index == 1);
        return page;
    }

    private static Node Stretched(Node parent, string name)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.Stretch();
        rt.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }

    /// <summary>
    /// Relies on the button having a child named "Text" with a Text component; without it this
    /// throws while the tree is being built.
    /// </summary>
    private static Text Caption(Button button, string key)
    {
        var text = button.Node.Find("Text")!.GetComponent<Text>()!;
        Localised(text, key);
        return text;
    }

    /// <summary>
    /// Writes the current text at once and also attaches the key to the node, so the label is
    /// filled as soon as it is built.
    /// </summary>
    private static void Localised(Text text, string key)
    {
        text.Value = TextLookup.Get(key);
        LanguageText.Attach(text.Node, key);
    }
}
