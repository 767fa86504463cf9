using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>The save notice card: shows a <see cref="SaveNotice"/>; either button closes it, then runs its action.</summary>
public sealed class SaveNoticePanel : PanelBase
{
    /// <summary>Above the top layer (the guidance draws there): what happened to the save comes first.</summary>
    public const int Order = UIRoot.TopOrder + 50;

    public Text? Title { get; set; }

    public Text? Content { get; set; }

    public Button? Main { get; set; }

    public Button? Other { get; set; }

    /// <summary>The notice on show, null once closed.</summary>
    public SaveNotice? Shown { get; private set; }

    /// <summary>The notice a button or the back key last closed.</summary>
    public SaveNotice? LastClosed { get; private set; }

    public override void Init()
    {
        Main?.OnClick.AddListener(() => Close(Shown?.Main));
        Other?.OnClick.AddListener(() => Close(Shown?.Other));
        isInit = true;
    }

    public override void ShowPanel(object[] paramArray)
    {
        if (!isInit)
        {
            Init();
        }
        if (paramArray is not [SaveNotice notice])
        {
            return;
        }
        Shown = notice;
        KeepOnTop();
        Title!.Value = TextLookup.Get(notice.TitleKey);
        Content!.Value = notice.Text;
        UIRoot.Caption(Main!).Value = TextLookup.Get(notice.MainKey);
        var two = notice.OtherKey is not null;
        Other!.Node.SetActive(two);
        if (two)
        {
            UIRoot.Caption(Other).Value = TextLookup.Get(notice.OtherKey);
        }
        if (Main!.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = two ? 140f : 0f };
        }
    }

    public override string GetName() => UIName.SaveNoticePanel;

    // The popup stack renumbers its popups when one opens or closes; the card stays above them all.
    protected override void LateUpdate()
    {
        if (Shown is not null)
        {
            KeepOnTop();
        }
    }

    private void KeepOnTop()
    {
        var layer = Node.GetOrAddComponent<CanvasOrder>();
        layer.OverrideSorting = true;
        layer.SortingOrder = Order;
    }

    // The back key reads as the gentler button: the one that only closes, or keeps things as they are.
    public override bool OnBack()
    {
        Close(Shown?.OtherKey is null ? Shown?.Main : Shown.Other);
        return true;
    }

    private void Close(Action? action)
    {
        LastClosed = Shown;
        Shown = null;
        UIManager.Instance.HideUI(UIName.SaveNoticePanel);
        action?.Invoke();
    }
}
