namespace Lagoon.Game.Ui;

/// <summary>One row of the visibility table: whether group <see cref="PanelName"/> stays shown.</summary>
public sealed class MainPanelShowBoolData
{
    public string PanelName = "";
    public bool IsShow;

    public MainPanelShowBoolData()
    {
    }

    public MainPanelShowBoolData(string panelName, bool isShow)
    {
        PanelName = panelName;
        IsShow = isShow;
    }
}
