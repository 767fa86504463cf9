using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// The settings popup: a card with its title and close button over a vertical list of the rows of
/// <see cref="SettingsRows.All"/>. The card grows with the rows up to <see cref="MaxListHeight"/>;
/// past that the list scrolls.
/// </summary>
public static class SettingsPanelTemplate
{
    public const float CardWidth = 600f;
    public const float HeaderHeight = 150f;
    public const float FooterHeight = 40f;
    public const float MaxListHeight = 1000f;

    /// <summary>Registers the popup at its panel address; the interface root's registration calls this.</summary>
    public static void Register(EngineContext context) => UIRoot.Register(context, UIName.SettingsUI, Build);

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.SettingsUI);
        UIRoot.Backdrop(root);
        var listHeight = SettingsRows.All.Sum(static r => r.Height + SettingsRows.Gap) - SettingsRows.Gap;
        var viewHeight = Math.Min(listHeight, MaxListHeight);
        var cardHeight = HeaderHeight + viewHeight + FooterHeight;
        var plane = UIRoot.Card(root, "Plane", CardWidth, cardHeight).Node;
        var top = cardHeight / 2f;
        SettingsRowKit.Localised(UIRoot.Label(plane, "Title", 0f, top - 70f, 440f, 70f, 46, ArtPalette.DeepWater), "SettingsUI_Setting_Text");
        var close = UIRoot.TextButton(plane, "BtnClose", "red", CardWidth / 2f - 50f, top - 50f, 80f, 80f);
        close.Node.Find("Text")!.GetComponent<Text>()!.Value = "×";
        close.Node.AddComponent<DefaultButton>();

        var scroll = PanelKit.Scroll(plane, "List", 0f, top - HeaderHeight - viewHeight / 2f, SettingsRows.Width + 20f, viewHeight, vertical: true, listHeight);
        var rows = new List<(SettingsRow, Node, SettingsRowView)>();
        var cursor = 0f;
        foreach (var row in SettingsRows.All)
        {
            var node = UIRoot.Centered(scroll.Content!.Node, row.Name, 0f, listHeight / 2f - cursor - row.Height / 2f, SettingsRows.Width, row.Height).Node;
            rows.Add((row, node, row.Build(node)));
            cursor += row.Height + SettingsRows.Gap;
        }
        root.AddComponent(new SettingsPanel { Rows = rows, CloseButton = close });
        return root;
    }
}
