namespace Lagoon.Game.Ui;

/// <summary>
/// Which main-screen groups stay while a panel opens. The resource plane stays over the cards the
/// side buttons open; the fishing game and the collection book take the whole screen (they bring
/// their own resource bar); the upgrade panel keeps the plane and the advert column under it.
/// </summary>
public static class MainPanelTable
{
    public static readonly string[] Groups =
    [
        MainUIName.ResPlane, MainUIName.TaskPanel, MainUIName.FunctionalPanel, MainUIName.RightAdsPanel,
        MainUIName.LeftFunctionPanel, MainUIName.LeftStatusBar, MainUIName.LeftAdsPanel, MainUIName.BottomPanel,
    ];

    /// <summary>Panels the main screen opens whose content is not built yet: they open as the "coming soon" card.</summary>
    public static readonly string[] ComingSoon =
    [
        UIName.ExplorePanel, UIName.DirectorPanel, UIName.StarLevelPanel, UIName.MunicipalPanel, UIName.DailyLogin,
        UIName.FishingPanel, UIName.CollectionPanel,
    ];

    private static readonly string[] keepPlane =
    [
        UIName.ExplorePanel, UIName.DirectorPanel, UIName.StarLevelPanel, UIName.MunicipalPanel, UIName.DailyLogin,
        UIName.MapPanel, UIName.SurvivorPanel, UIName.TaskPanel,
    ];

    private static readonly string[] fullScreen = [UIName.FishingPanel, UIName.CollectionPanel, UIName.FlotsamPanel];

    public static MainPanelShow Build()
    {
        var table = new MainPanelShow();
        foreach (var panel in keepPlane)
        {
            table.mainPanelShowDatas.Add(Row(panel, MainUIName.ResPlane));
        }
        foreach (var panel in fullScreen)
        {
            table.mainPanelShowDatas.Add(Row(panel));
        }
        table.mainPanelShowDatas.Add(Row(UIName.UpgradePanel, MainUIName.ResPlane, MainUIName.RightAdsPanel));
        return table;
    }

    private static MainPanelShowData Row(string panel, params string[] shown)
    {
        var data = new MainPanelShowData { PanelName = panel };
        foreach (var group in Groups)
        {
            data.BoolDatas.Add(new MainPanelShowBoolData(group, shown.Contains(group)));
        }
        return data;
    }
}
