/*
 * Turns the list of rows into a lookup by opening panel; Index must run again after the list
 * changes, and a later duplicate name wins.
 */
namespace Lagoon.Game.Ui;

/// <summary>The designer's table of main-screen groups per opening panel.</summary>
public sealed class MainPanelShow
{
    public List<MainPanelShowData> mainPanelShowDatas = [];
    public Dictionary<string, MainPanelShowData> mainPanelShowDataDic = new(StringComparer.Ordinal);

    public void Index()
    {
        mainPanelShowDataDic.Clear();
        foreach (var data in mainPanelShowDatas)
        {
            mainPanelShowDataDic[data.PanelName] = data;
            data.Index();
        }
    }
}
