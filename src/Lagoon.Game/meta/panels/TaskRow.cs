using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Meta;

/// <summary>One line of the tasks panel: a chapter's open milestone, its progress, its reward and its claim.</summary>
public sealed class TaskRow
{
    public CollectionType chapter;
    public Text? goal;
    public Image? bar;
    public Text? count;
    public Image? rewardIcon;
    public Text? rewardValue;
    public Button? claim;
    public Node? progressGroup;
}
