using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The quit question the back action opens when nothing else is shown: yes closes the game, no closes the question.</summary>
public sealed class QuitPanel : PanelBase
{
    /// <summary>The parts the template built.</summary>
    public QuitPanelView View { get; init; } = null!;

    public override void Init()
    {
        View.Yes.OnClick.AddListener(Context.RequestQuit);
        View.No.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.QuitPanel));
        isInit = true;
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        View.Title.Value = PanelTexts.Get(PanelTexts.QuitTitle);
        View.Content.Value = PanelTexts.Get(PanelTexts.QuitContent);
        View.YesLabel.Value = PanelTexts.Get(PanelTexts.QuitYes);
        View.NoLabel.Value = PanelTexts.Get(PanelTexts.QuitNo);
    }

    public override string GetName() => UIName.QuitPanel;
}
