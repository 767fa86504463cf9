/*
 * Records what a round reports, so tests can check it without the real panel. RoundFixture
 * registers it under the fishing panel's name; counts and results grow with each call, while the
 * depth fields keep only the latest value.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>Stands in for the fishing panel and keeps what the round told it.</summary>
internal sealed class RecordingPanel : PanelBase, IFishingPanel
{
    public readonly List<(int Count, int Max)> counts = [];
    public readonly List<(List<int> Fish, Currency Food, Currency Exp, Currency Skill, int Gear)> results = [];
    /// <summary>
    /// Stays at -1 until a round reports a depth.
    /// </summary>
    public int projectDepth = -1;
    public (int Depth, int Max) depthText;

    public override string GetName() => UIName.FishingPanel;

    public void SetFishCountText(int count, int max) => counts.Add((count, max));

    public void SetProjectDepth(int depth) => projectDepth = depth;

    public void SetDepthText(int depth, int max) => depthText = (depth, max);

    public void GameEnd(List<int> fishIds, Currency food, Currency exp, Currency skill, int gear) =>
        results.Add((fishIds, food, exp, skill, gear));

    public void UpdateIceFishCount()
    {
    }
}
