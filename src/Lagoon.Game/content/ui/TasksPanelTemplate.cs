/*
 * Builds the task card with two fixed rows, one for items and one for fish, and stores the close
 * button and the rows on the TasksPanel component. Row creates the nodes of one line and returns
 * them as a TaskRow tagged with its chapter, leaving goal, count and reward for later filling.
 * Img, Label, Box, Close and Caption come from PanelKit through the static using, not from UIRoot,
 * whose Label takes different arguments.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Meta;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

/// <summary>
/// The "TaskPanel": a card with its title, a close button and one line per collection chapter
/// (icon, goal, progress bar with its count, reward and claim).
/// </summary>
public static class TasksPanelTemplate
{
    public const float CardWidth = 640f;
    public const float CardHeight = 620f;
    public const float RowWidth = 580f;
    public const float RowHeight = 200f;

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.TaskPanel);
        UIRoot.Backdrop(root);
        var plane = Img(root, "Plane", "panel", 0f, 0f, CardWidth, CardHeight, sliced: true, hit: true).Node;
        Caption(Label(plane, "Title", 0f, CardHeight / 2f - 60f, 420f, 64f, 42, Ink, outline: false), MainUITexts.Tasks);
        var close = Close(plane, "BtnClose", CardWidth / 2f - 44f, CardHeight / 2f - 44f);
        var panel = root.AddComponent<TasksPanel>();
        panel.closeBtn = close.GetComponent<Button>();
        // Rows 200 high centred at 95 and -125 leave a gap of 20 and fit under the title; a third
        // would need a taller card.
        panel.rows =
        [
            Row(plane, "Row_Item", 95f, CollectionType.Item, CollectionArt.TabItemIcon),
            Row(plane, "Row_Fish", -125f, CollectionType.Fish, CollectionArt.TabFishIcon),
        ];
        return root;
    }

    private static TaskRow Row(Node plane, string name, float y, CollectionType chapter, string icon)
    {
        var box = Img(plane, name, "round_white", 0f, y, RowWidth, RowHeight, sliced: true);
        box.Color = Color.FromHex("#D8F1FB");
        var node = box.Node;
        Img(node, "Icon", icon, -225f, 0f, 100f, 100f);
        var goal = Label(node, "Goal", 10f, 50f, 360f, 60f, 28, Ink, outline: false);
        goal.BestFit = true;
        goal.MinSize = 18;
        goal.MaxSize = 28;
        // As large as the row and centred on it, so its children use row coordinates. Bar, count
        // and reward can be hidden together through progressGroup, while the icon, goal and claim
        // button stay outside it.
        var progress = Box(node, "Progress", 0f, 0f, RowWidth, RowHeight);
        Img(progress, "BarBg", CollectionArt.BarBack, -40f, -10f, 280f, 30f, sliced: true);
        var fill = Img(progress, "Bar", CollectionArt.BarFill, -40f, -10f, 272f, 22f, sliced: true);
        // Replaces the type chosen by sliced: true, so the bar can be cut to a fraction;
        // SlicedFill is set along with it to keep the sliced look.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.SlicedFill = true;
        var count = Label(progress, "Count", -40f, -10f, 260f, 34f, 22);
        var reward = Img(progress, "RewardIcon", "white", -140f, -62f, 52f, 52f);
        reward.PreserveAspect = true;
        var value = Label(progress, "RewardValue", -60f, -62f, 110f, 44f, 26, Ink, outline: false);
        // Spans 115 to 275, clear of the bar, which ends at 100.
        var claimNode = Img(node, "BtnClaim", "btn_yellow", 195f, -40f, 160f, 76f, sliced: true, hit: true).Node;
        var claim = claimNode.AddComponent<KovaButton>();
        claim.Transition = SelectionTransition.None;
        claimNode.AddComponent<BtnAni>();
        Caption(Label(claimNode, "Text", 0f, 4f, 140f, 56f, 30), CollectionPanelTexts.Claim);
        return new TaskRow
        {
            chapter = chapter,
            goal = goal,
            bar = fill,
            count = count,
            rewardIcon = reward,
            rewardValue = value,
            claim = claim,
            progressGroup = progress,
        };
    }
}
