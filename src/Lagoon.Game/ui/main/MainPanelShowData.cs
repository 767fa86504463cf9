namespace Lagoon.Game.Ui;

/// <summary>Which main-screen groups stay while the panel <see cref="PanelName"/> opens.</summary>
public sealed class MainPanelShowData
{
    public string PanelName = "";
    public List<MainPanelShowBoolData> BoolDatas = [];
    public Dictionary<string, bool> BoolDic = new(StringComparer.Ordinal);

    /// <summary>Later rows of the same group replace earlier ones.</summary>
    public void Index()
    {
        BoolDic.Clear();
        foreach (var row in BoolDatas)
        {
            BoolDic[row.PanelName] = row.IsShow;
        }
    }
}
