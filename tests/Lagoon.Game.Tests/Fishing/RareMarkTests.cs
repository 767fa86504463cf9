/*
 * Checks that a rare species in the result, and each star tier, can be told apart by shape.
 */
using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>Rare species and star tiers read by shape, not by colour alone.</summary>
public class RareMarkTests
{
    [Fact]
    public void TheResultMarksRareSpeciesWithADiamondBesideTheirGlow()
    {
        var f = PanelFixture.Start();
        // Species 1 is common, 5 is rare.
        f.Result(10, 2, 1, 5);
        f.Host.Host.RunFor(0.5f);
        // The child named "Item" is left out even if active, so the count covers just the two
        // tiles, in the order the species were passed.
        var tiles = f.Node(FishParent).Children.Where(c => c.ActiveSelf && c.Name != "Item").ToList();
        Assert.Equal(2, tiles.Count);
        Assert.Equal([false, true], tiles.Select(t => t.Find("RareMark")!.ActiveSelf));
        Assert.Equal(tiles.Select(t => t.Find("Glow")!.ActiveSelf), tiles.Select(t => t.Find("RareMark")!.ActiveSelf));
    }

    [Fact]
    public void EveryStarTierHasItsOwnNumberOfPoints()
    {
        // Equal counts mean no two tiers share a number of points.
        Assert.Equal(FishingPanelArt.StarPoints.Length, FishingPanelArt.StarPoints.Distinct().Count());
        Assert.All(FishingPanelArt.StarPoints, p => Assert.InRange(p, 5, 12));
    }
}
