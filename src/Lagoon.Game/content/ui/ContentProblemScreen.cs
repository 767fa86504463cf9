using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// What the window shows when the game's own files are broken: a plain card naming the file, the
/// line and the problem. It needs none of the game's content, so it shows whatever is broken; its
/// words are fixed for that reason (a broken language pack could not supply them).
/// </summary>
public static class ContentProblemScreen
{
    public const string NodeName = "ContentProblem";

    public const string Heading = "The game cannot start: one of its files is damaged";

    public const string Advice = "Your save was not touched. Reinstalling the game brings the file back.";

    public static Node Build(EngineContext context, ConfigurationException problem)
    {
        var canvasNode = new Node(context, NodeName);
        canvasNode.AddComponent<Canvas>().SortOrder = UIRoot.TopOrder;
        var backdrop = Stretched(canvasNode, "Backdrop");
        backdrop.AddComponent<Image>().Color = ArtPalette.DeepWater;
        var card = UIRoot.Card(canvasNode, "Plane", 660f, 720f).Node;
        UIRoot.Label(card, "Title", 0f, 260f, 580f, 130f, 36, ArtPalette.DeepWater).Value = Heading;
        var detail = UIRoot.Label(card, "Text", 0f, 20f, 580f, 330f, 28, UIRoot.Ink);
        detail.BestFit = true;
        detail.MinSize = 16;
        detail.MaxSize = 28;
        detail.Value = problem.Message;
        UIRoot.Label(card, "Advice", 0f, -260f, 580f, 110f, 26, UIRoot.Ink).Value = Advice;
        return canvasNode;
    }

    private static Node Stretched(Node parent, string name)
    {
        var node = new Node(parent.Context, name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.Stretch();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }
}
