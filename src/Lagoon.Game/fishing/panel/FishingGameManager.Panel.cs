namespace Lagoon.Game.Fishing;

// The rounds-left text follows every change of the count; the day's refresh also resets the panel's counters.
public sealed partial class FishingGameManager
{
    partial void UpdatePanelIceFishCount()
    {
        if (Panel is FishingPanel panel)
        {
            panel.ReadDailyCounters();
        }
        Panel?.UpdateIceFishCount();
    }
}
