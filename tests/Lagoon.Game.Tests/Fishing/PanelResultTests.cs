/*
 * Checks the grid of caught fish on the result screen, using made-up catches handed over through
 * the fixture's Result. One test measures how the tiles sit inside their mask, the other looks at
 * the new mark, the stars and the glow. Child 0 of the fish parent is not a catch, so the tiles
 * start at child 1, in the order in which each species first appears.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public class PanelResultTests
{
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void UpToSixSpeciesSitCentredAndMoreStartAtTheTop(int species, bool fromTop)
    {
        var f = PanelFixture.Start();
        // Odd ids are caught twice and even ids once, so six species give 1, 1, 2, 3, 3, 4, 5, 5,
        // 6 and the labels X2, X1, X2, X1, X2, X1.
        var ids = Enumerable.Range(1, species).SelectMany(id => Enumerable.Repeat(id, id % 2 + 1)).ToArray();

        f.Result(10, 4, ids);

        var parent = f.Node(FishParent);
        var tiles = parent.Children.Skip(1).Where(c => c.ActiveSelf).ToList();
        Assert.Equal(species, tiles.Count);
        Assert.Equal(ids.Distinct().Select(id => "X" + (id % 2 + 1)), tiles.Select(t => t.Find("CountBg/CountText")!.GetComponent<Text>()!.Value));
        var mask = f.Node(FishParentMask).GetComponent<RectTransform>()!.CanvasBounds;
        var grid = tiles.Select(t => t.GetComponent<RectTransform>()!.CanvasBounds).ToList();
        var top = grid.Max(b => b.YMax);
        var bottom = grid.Min(b => b.YMin);
        if (fromTop)
        {
            Assert.Equal(mask.YMax, top, 1);
        }
        else
        {
            // Centred means that the gap above the tiles equals the gap below them, compared to
            // one decimal.
            Assert.Equal(mask.YMax - top, bottom - mask.YMin, 1);
        }
    }

    [Fact]
    public void TheFirstCatchOfASpeciesIsMarkedNewOnceWithItsStarsAndRareGlow()
    {
        var f = PanelFixture.Start();
        var data = FishingGameManager.State.fishingData;
        var rare = data.fishDatas.First(d => d.isRare == 1 && d.starLevel > 5);

        f.Result(10, 4, 1, rare.id);
        var first = f.Node(FishParent).Children[2];
        Assert.Equal((true, "NEW", true), (first.Find("New")!.ActiveSelf, first.Find("New/Text")!.GetComponent<Text>()!.Value, first.Find("Glow")!.ActiveSelf));
        var stars = first.Find("Star")!.Children;
        // Stars come in groups of five. Level 6 lights (6 - 1) % 5 + 1 = 1 star in art 1, and
        // level 10 lights 5 stars in the same art; without the subtraction level 10 would light
        // none. The fish is picked above level 5 so that the art index is not 0.
        Assert.Equal((rare.starLevel - 1) % 5 + 1, stars.Count(s => s.ActiveSelf));
        Assert.Equal(FishingPanelArt.Star((rare.starLevel - 1) / 5), stars[0].GetComponent<Image>()!.Sprite);
        Assert.False(f.Node(FishParent).Children[1].Find("Glow")!.ActiveSelf);
        f.Click(ClaimButton);

        f.Result(10, 4, rare.id);
        Assert.False(f.Node(FishParent).Children[1].Find("New")!.ActiveSelf);
        Assert.Equal(1, f.Saved(FishingKeys.FishHangUpKey + rare.id));
    }
}
