/*
 * Fills the card's three labels from language keys on each show and closes the panel from its one
 * button. ShowPanel runs Init first if needed, then sets the texts, so a reopened card reads its
 * strings again.
 */
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A small card for a panel whose content is not built yet; its button closes it.</summary>
public sealed class ComingSoonPanel : PanelBase
{
    public override void Init()
    {
        Node.Find("Plane/BtnOk")?.GetComponent<Button>()?.OnClick.AddListener(() => UIManager.Instance.HideUI(Node.Name));
        // Keeps ShowPanel from calling Init again, which would add a second click listener.
        isInit = true;
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        SetText("Plane/Title", PanelTexts.ComingSoonTitle);
        SetText("Plane/Content", PanelTexts.ComingSoonContent);
        SetText("Plane/BtnOk/Text", PanelTexts.ComingSoonOk);
    }

    public override void ShowPanel(object[] paramArray) => ShowPanel();

    public override string GetName() => Node.Name;

    private void SetText(string path, string key)
    {
        if (Node.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = PanelTexts.Get(key);
        }
    }
}
