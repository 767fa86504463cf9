using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Meta;

namespace Lagoon.Game.Ui;

/// <summary>
/// The statistics page: a scrolled list of the lines of <see cref="StatisticsReport"/>, read
/// again each time the page opens. Rows are made as the list grows and kept for the next showing.
/// </summary>
public sealed class StatisticsPanel : PanelBase
{
    public Button? CloseButton { get; set; }

    public ScrollRect? Scroll { get; set; }

    /// <summary>Builds one more row under the list's content (the template's row builder).</summary>
    public Func<Node, int, StatisticsRowView>? MakeRow { get; set; }

    private readonly List<StatisticsRowView> rows = new();

    public IReadOnlyList<StatisticsRowView> Rows => rows;

    /// <summary>The lines shown now, in order.</summary>
    public IReadOnlyList<StatisticsLine> Lines { get; private set; } = [];

    public override void Init()
    {
        CloseButton?.OnClick.AddListener(static () => UIManager.Instance.HideUI(UIName.StatisticsPanel));
        isInit = true;
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        Refresh();
    }

    public override string GetName() => UIName.StatisticsPanel;

    public void Refresh()
    {
        if (Scroll?.Content is not { } content || MakeRow is null)
        {
            return;
        }
        Lines = StatisticsReport.Build();
        while (rows.Count < Lines.Count)
        {
            rows.Add(MakeRow(content.Node, rows.Count));
        }
        for (var i = 0; i < rows.Count; i++)
        {
            var shown = i < Lines.Count;
            rows[i].Node.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            var line = Lines[i];
            rows[i].Node.Name = line.Name;
            rows[i].Label.Value = line.Label;
            rows[i].Value.Value = line.Value;
            rows[i].Strip.Enabled = !line.Heading;
            rows[i].Label.Alignment = line.Heading ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft;
        }
        content.SizeDelta = content.SizeDelta with { Y = Lines.Count * StatisticsPanelTemplate.RowStep };
        content.AnchoredPosition = Vector2.Zero;
    }
}
