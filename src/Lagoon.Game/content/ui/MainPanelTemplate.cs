using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using static Lagoon.Game.Ui.MainPanelKit;

namespace Lagoon.Game.Ui;

/// <summary>
/// The main screen "MainPanel": the resource plane across the top, a task strip under it, button
/// columns down both sides with their advert offers below, and the fishing row at the bottom.
/// A new player sees the diamond counter, the fishing and collection buttons and the settings button.
/// </summary>
public static partial class MainPanelTemplate
{
    public const float ResHeight = 150f;
    public const float TaskHeight = 80f;
    public const float Cell = 140f;
    public const float SideWidth = 130f;
    public const float FunctionalHeight = 4 * Cell;
    public const float LeftFunctionHeight = 2 * Cell;
    public const float StatusHeight = 120f;
    public const float AdsHeight = 150f;
    public const float BottomHeight = 230f;

    /// <summary>
    /// Registers the main screen, the resource bar and the "coming soon" cards its buttons open;
    /// a panel registered before (by its own content, or a test) keeps its registration.
    /// </summary>
    public static void Register(EngineContext context)
    {
        ButtonsArt.Define(context.Sprites);
        RegisterMissing(context, UIName.MainPanel, () => UIRoot.Register(context, UIName.MainPanel, Build));
        RegisterMissing(context, UIName.ResPanel, () => ResPanelTemplate.Register(context));
        RegisterMissing(context, UIName.FishingPanel, () => FishingPanelTemplate.Register(context));
        RegisterMissing(context, UIName.MapPanel, () => WorldPanelTemplate.Register(context));
        foreach (var name in MainPanelTable.ComingSoon)
        {
            RegisterMissing(context, name, () => ComingSoonPanelTemplate.Register(context, name));
        }
    }

    private static void RegisterMissing(EngineContext context, string name, Action register)
    {
        if (!context.Assets.Contains(PathUtil.GetUIPath(name)))
        {
            register();
        }
    }

    public static Node Build(Node parent)
    {
        var root = new Node(parent.Context, UIName.MainPanel, parent);
        root.AddComponent<RectTransform>().Stretch();
        var tags = new List<MainUITag>();
        var setBtn = ResPlane(root, tags);
        TaskPanel(root, tags);
        RightSide(root, tags);
        LeftSide(root, tags);
        Bottom(root, tags);
        MoneyCounter(tags);
        root.AddComponent<WorldTravel>();
        root.AddComponent(new MainUI { uITags = tags, mainPanelShow = MainPanelTable.Build(), setBtn = setBtn });
        return root;
    }

    private static Vector2 TopStretch(float h) => new(0f, h);

    private static void TaskPanel(Node root, List<MainUITag> tags)
    {
        var group = Group(root, MainUIName.TaskPanel, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), TopStretch(TaskHeight), ResHeight);
        tags.Add(GroupTag(group.Node, MainUIAnimationType.Top));
        // A slim pill under the money it measures, below the second row of counters (food and gear show there).
        var pill = Middle(Sprite(group.Node, "IncomeBar", ButtonsArt.Capsule, 405f, 20f, 170f, 40f));
        pill.Type = ImageType.Sliced;
        var value = Text(pill.Node, MainUIName.IncomeText, 85f, 20f, 160f, 40f, 26);
        value.Color = Color.FromHex("#B6F28C");
        value.Value = "+0/s";
        tags.Add(Tag(value.Node, unlocked: true, obj: pill.Node));
    }

    private static void MoneyCounter(List<MainUITag> tags)
    {
        var money = tags.Find(t => t.Node.Name == MainUIName.WoodText)!.Node;
        var income = tags.Find(t => t.Node.Name == MainUIName.IncomeText)!.Node.GetComponent<Text>();
        money.AddComponent(new MoneyCounter { money = money.GetComponent<Text>(), income = income });
    }
}
