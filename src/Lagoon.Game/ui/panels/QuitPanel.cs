/*
 * Wires the two buttons of the quit question once and fills in its texts on each show. ShowPanel
 * runs Init itself if nobody has yet.
 */
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The quit question the back action opens when nothing else is shown: yes closes the game, no closes the question.</summary>
public sealed class QuitPanel : PanelBase
{
    public override void Init()
    {
        Node.Find("Plane/BtnYes")?.GetComponent<Button>()?.OnClick.AddListener(Context.RequestQuit);
        Node.Find("Plane/BtnNo")?.GetComponent<Button>()?.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.QuitPanel));
        isInit = true;
    }

    public override void ShowPanel()
    {
        // Without this guard each show would add the listeners again, and one click would run them
        // several times.
        if (!isInit)
        {
            Init();
        }
        // Read again on every show, so a language change since the last one is picked up.
        SetText("Plane/Title", PanelTexts.QuitTitle);
        SetText("Plane/Content", PanelTexts.QuitContent);
        SetText("Plane/BtnYes/Text", PanelTexts.QuitYes);
        SetText("Plane/BtnNo/Text", PanelTexts.QuitNo);
    }

    public override string GetName() => UIName.QuitPanel;

    private void SetText(string path, string key)
    {
        if (Node.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = PanelTexts.Get(key);
        }
    }
}
