/*
 * Checks which species the fish get: the weighted pick itself, the share of each species over a
 * large field, and the rule that a band with a rare species ends in one. FieldFixture lays the
 * field with a fixed seed, so the shares are repeatable. A changed rare ratio reaches the fish in
 * two steps, UpdateWeight for the weights and then RerollFishSpecies for the draw.
 */
using Lagoon.Game.Fishing;
using Xunit;

namespace Lagoon.Game.Tests.Fishing;

public sealed class FieldRollTests
{
    /// <summary>
    /// The sums 50, 80 and 110 stand for weights of 50, 30 and 30. A roll of 50 still takes entry 0
    /// and 51 the next one; a roll past the last sum falls back to entry 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(80, 1)]
    [InlineData(81, 2)]
    [InlineData(109, 2)]
    [InlineData(500, 0)]
    public void The_roll_takes_the_first_entry_whose_running_weight_reaches_it(int r, int entry) =>
        Assert.Equal(entry, SpeciesRoll.PickEntry([50, 80, 110], r));

    [Fact]
    public void A_rare_that_never_rolls_still_comes_once_per_band_as_the_last_fish_of_its_last_bucket()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands(), maxDepth: 200f).Fill();
        var manager = field.Manager;

        // Band 1 is buckets 10..90 and band 3 is 200..290 (the field runs to 300); band 2 has no rare species.
        var rares = manager.Field.fishList.Where(f => f.id is 3 or 6).ToArray();

        Assert.Equal([manager.Field.fishPosDict[90][^1], manager.Field.fishPosDict[290][^1]], rares);
        Assert.Equal([3, 6], rares.Select(f => f.id));
        Assert.All(rares, f => Assert.True(f.Glowing));
        Assert.DoesNotContain(manager.Field.fishList, f => f.id != 3 && f.id != 6 && f.Glowing);
        // Buckets 100 to 190 make up band 2: the fish of bucket 100 lie deeper than 100, so it
        // belongs to the band that starts at 101.
        Assert.All(Enumerable.Range(10, 10).Select(i => i * 10), k => Assert.All(manager.Field.fishPosDict[k], f => Assert.Contains(f.id, new[] { 4, 5 })));
    }

    [Fact]
    public void Every_re_roll_keeps_the_guarantee_and_copies_the_species_row()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands(), maxDepth: 200f).Fill();
        var manager = field.Manager;

        for (var round = 0; round < 3; round++)
        {
            manager.Field.ResetFishField();
            // Still two, one for each band that lists a rare, so guaranteed fish do not pile up
            // over the rounds.
            Assert.Equal(2, manager.Field.fishList.Count(f => f.id is 3 or 6));
        }
        Assert.All(manager.Field.fishList, f =>
        {
            // The fixture derives each value from the id by a fixed factor, so a value left over
            // from an earlier species shows up here.
            Assert.Equal(10 * f.id, f.expValue);
            Assert.Equal(f.id, f.skillValue);
            Assert.Equal(2 * f.id, f.foodValue);
            Assert.Equal(3 * f.id, f.dropValue);
            Assert.Equal("test_fish_" + f.id, f.ImageRenderer!.SpriteName);
        });
    }

    [Fact]
    public void Species_come_up_in_proportion_to_their_weights()
    {
        var data = new FishingData
        {
            fishDatas = [FieldFixture.Species(1), FieldFixture.Species(2), FieldFixture.Species(3)],
            fishingDepthData = [FieldFixture.Band(1, 5000, "1,50", "2,30", "3,20")],
        };
        var field = new FieldFixture(data, maxDepth: 3000f, seed: 7).Fill();

        var fish = field.Manager.Field.fishList;
        var share = Enumerable.Range(1, 3).Select(id => fish.Count(f => f.id == id) / (double)fish.Count).ToArray();

        // Depth 3000 gives 309 buckets of 5 to 7 fish, which is 1545 to 2163.
        Assert.InRange(fish.Count, 1500, 2300);
        Assert.InRange(share[0], 0.46, 0.54);
        Assert.InRange(share[1], 0.26, 0.34);
        Assert.InRange(share[2], 0.16, 0.24);
    }

    [Fact]
    public void The_rare_bonus_raises_a_rare_species_share()
    {
        var data = new FishingData
        {
            fishDatas = [FieldFixture.Species(1), FieldFixture.Species(2, rare: 1)],
            fishingDepthData = [FieldFixture.Band(1, 5000, "1,80", "2,20")],
        };
        var field = new FieldFixture(data, maxDepth: 3000f, seed: 11).Fill();
        var manager = field.Manager;
        var plain = manager.Field.fishList.Count(f => f.id == 2);

        // The ratio counts in ten-thousandths, so 10000 adds the whole weight once more.
        manager.Tracks.fishRareRatio = 10000f;
        manager.UpdateWeight();
        manager.Field.RerollFishSpecies();

        // Weight 20 doubled to 40 of 120: a third of the fish instead of a fifth.
        Assert.InRange(plain / (double)manager.Field.fishList.Count, 0.17, 0.23);
        Assert.InRange(manager.Field.fishList.Count(f => f.id == 2) / (double)manager.Field.fishList.Count, 0.29, 0.37);
    }
}
