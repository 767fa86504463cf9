using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

/// <summary>
/// The "FlotsamPanel" popup: one found item's name, description and model, which the player can
/// turn by dragging; a special item wears its badge, a new one its "New" mark.
/// </summary>
public sealed class FlotsamPanel : PanelBase
{
    public const string NamePath = "Plane/NameBg/Name";
    public const string DesPath = "Plane/Des";
    public const string NewPath = "Plane/New";
    public const string SpecialPath = "Plane/Special";
    public const string DragTipPath = "Plane/DragTip";
    public const string ClosePath = "Plane/BtnClose";

    /// <summary>Where the collection screen puts the flotsam model set.</summary>
    /// <summary>The parts the template built.</summary>
    public FlotsamPanelView View { get; init; } = null!;

    public Node? modelHolder;

    /// <summary>The model set being shown, turned by the drag area.</summary>
    public Node? model;

    public DragImg_Collection? dragArea;
    public string itemName = "";
    public string itemDes = "";

    public override string GetName() => UIName.FlotsamPanel;

    public override void Init()
    {
        View.Close.OnClick.AddListener(static () => UIManager.Instance.HideUI(UIName.FlotsamPanel));
        View.Backdrop.OnClick.AddListener(static () => UIManager.Instance.HideUI(UIName.FlotsamPanel));
        LanguageManager.Instance.AddReload(ReloadLanguage);
        isInit = true;
    }

    /// <summary>Parameters: name key, description key, is new, special degree.</summary>
    public override void ShowPanel(object[] paramArray)
    {
        if (!isInit)
        {
            Init();
        }
        itemName = paramArray.Length > 0 ? paramArray[0] as string ?? "" : "";
        itemDes = paramArray.Length > 1 ? paramArray[1] as string ?? "" : "";
        var isNew = paramArray.Length > 2 && paramArray[2] is true;
        var special = paramArray.Length > 3 && paramArray[3] is int degree && degree == 2;
        View.New.SetActive(isNew);
        View.Special.SetActive(special);
        if (dragArea is not null)
        {
            dragArea.model = model;
        }
        ReloadLanguage();
    }

    public override void ShowPanel() => ShowPanel([]);

    public void ReloadLanguage()
    {
        if (IsDestroyed)
        {
            return;
        }
        View.Name.Value = TextLookup.Get(itemName);
        View.Des.Value = TextLookup.Get(itemDes);
        View.NewLabel.Value = TextLookup.Get(CollectionPanelTexts.New);
        View.SpecialLabel.Value = TextLookup.Get(CollectionPanelTexts.Special);
        View.DragTip.Value = TextLookup.Get(CollectionPanelTexts.DragTip);
    }

    protected override void Update()
    {
        // The model set arrives a frame after the popup opens.
        if (dragArea is not null && dragArea.model != model)
        {
            dragArea.model = model;
        }
    }

    protected override void OnDestroy()
    {
        if (isInit)
        {
            LanguageManager.Instance.RemoveReload(ReloadLanguage);
        }
    }
}
