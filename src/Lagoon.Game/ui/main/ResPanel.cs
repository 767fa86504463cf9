using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The resource bar ("ResPanel"), a popup above panels that spend resources: one row per resource
/// with a counter and a jump button, showing only the rows the opening panel asks for.
/// </summary>
public sealed partial class ResPanel : PanelBase
{
    public const string UIEffectHead = "ResPanel_";

    public Node? Parent;
    public List<ResPanelData> Rlist = [];
    public readonly Dictionary<ResourcesType, ResPanelData> RDic = new();
    public string? curPanel;
    public string? lastPanel;

    protected override void Awake()
    {
        foreach (var row in Rlist)
        {
            RDic[row.type] = row;
            if (row.text is not null)
            {
                UIEndPoints.Sign(UIEffectHead + row.type, row.text.Node);
            }
            if (JumpAction(row.type) is { } action)
            {
                row.jumpBtn?.OnClick.AddListener(action);
            }
        }
        Rlist.Clear();
        // Loaded at boot, shown only when a panel opens it.
        Parent?.SetActive(false);
        isInit = true;
    }

    public override string GetName() => UIName.ResPanel;

    /// <summary>Refreshes a counter; only the diamond row has one.</summary>
    public void UpdateUI(ResourcesType type)
    {
        if (type == ResourcesType.Diamond && RDic.TryGetValue(type, out var row) && row.text is not null)
        {
            row.text.Value = G.dc.GetItems(nameof(ResourcesType.Diamond), 0).GetValueOmit();
        }
    }

    private static Action? JumpAction(ResourcesType type) => type switch
    {
        ResourcesType.Metal => () =>
        {
            HideDirector();
            UIManager.Instance.ShowUI(UIName.ExplorePanel);
        },
        ResourcesType.Gear => () =>
        {
            HideDirector();
            MainUI.InFishingGame();
        },
        _ => null,
    };

    private static void HideDirector()
    {
        var ui = UIManager.Instance;
        if (ui.IsShowPanel(UIName.DirectorPanel))
        {
            ui.HideUI(UIName.DirectorPanel);
        }
    }

    private static void SetShowRes(bool value)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.isShowRes = value;
        }
    }
}
