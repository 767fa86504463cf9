/*
 * Resolves the console's nodes into the fields the rest of the class works with, and finds other
 * controls by name on request. Bind runs in Awake, before the first label is written. A node that
 * is missing leaves its field null and its users skip it, so a renamed node goes quiet instead of
 * throwing.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    public const string ConsoleName = "Console";

    private void Bind()
    {
        showPanelButton = Node.Find(ConsoleName + "/ShowPanelButton");
        panel = Node.Find(ConsoleName + "/Panel");
        textPanel = Node.Find("TextPanel");
        nextDayText = Label("nextDay");
        useTicketText = Label("UseTicket");
        FPSText = TextOf("FPSText");
        AllIncomeText = TextOf("AllIncomeText");
        MemoryText = TextOf("MemoryText");
        dayTimeText = TextOf("dayTimeText");
        allTimeText = TextOf("allTimeText");
        speedText = TextOf("speedText");
        speedSlider = Control("speedSlider")?.GetComponent<Slider>();
    }

    /// <summary>A control of the console by its name, wherever it sits.</summary>
    public Node? Control(string name) => FindDeep(Node, name);

    public Button? ButtonOf(string name) => Control(name)?.GetComponent<Button>();

    private Text? TextOf(string name) => Control(name)?.GetComponent<Text>();

    private Text? Label(string button) => Control(button)?.Find("Text")?.GetComponent<Text>();

    /// <summary>
    /// Depth-first: a child's whole subtree is searched before its next sibling, so the first match
    /// in that order wins when names repeat. The starting node itself is not tested.
    /// </summary>
    private static Node? FindDeep(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
            {
                return child;
            }
            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
