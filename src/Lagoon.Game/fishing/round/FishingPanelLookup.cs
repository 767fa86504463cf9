using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

/// <summary>The fishing panel, only when already made: asking the registry for a missing one would start loading it.</summary>
internal static class FishingPanelLookup
{
    public static IFishingPanel? Shown()
    {
        var ui = UIManager.Instance;
        return ui.IsExistPanel(UIName.FishingPanel) ? ui.GetPanel<PanelBase>(UIName.FishingPanel) as IFishingPanel : null;
    }
}
