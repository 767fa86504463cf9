/*
 * Checks how the field divides the water into buckets ten units deep and fills them with fish.
 * Each test builds a FieldFixture with a chosen maximum depth, fills it and reads the depth list,
 * the bucket dictionary or the flat fish list. The field reaches 100 past the maximum depth, so a
 * limit of 500 ends at 600 and its last bucket is 590.
 */
using Lagoon.Game.Fishing;
using Xunit;

namespace Lagoon.Game.Tests.Fishing;

public sealed class FieldBucketTests
{
    [Fact]
    public void Depth_500_lays_buckets_10_to_590_of_5_to_7_fish_inside_their_ten_units()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands(), maxDepth: 500f).Fill();
        var manager = field.Manager;

        Assert.Equal(Enumerable.Range(1, 59).Select(i => i * 10), manager.Field.fishPosDepths);
        Assert.Equal(600, manager.Field.startDepth);
        foreach (var k in manager.Field.fishPosDepths)
        {
            var bucket = manager.Field.fishPosDict[k];
            var n = bucket.Count;
            // With five fish in bucket 10 the allowed range is -12 down to -22: ten units, set one
            // slot lower than the bucket's own depth.
            Assert.InRange(n, 5, 7);
            foreach (var fish in bucket)
            {
                // Slot i of n sits at -k - (10 / n) * (r + i) with r in [0, 1): between -k - 10/n and -k - 10 - 10/n.
                Assert.InRange(fish.startPos.Y, -k - 10f - 10f / n, -k - 10f / n);
                Assert.InRange(fish.startPos.X, Fish.leftRightBorder.X, Fish.leftRightBorder.Y);
            }
        }
        Assert.Equal(manager.Field.fishPosDict.Values.Sum(b => b.Count), manager.Field.fishList.Count);
    }

    [Fact]
    public void Fish_alternate_facing_left_and_right_across_buckets_starting_with_left()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands(), maxDepth: 100f).Fill();

        var directions = field.Manager.Field.fishList.Select(f => f.direction).ToArray();

        // The index runs over the whole list, so the turn carries on from bucket to bucket: after
        // a first bucket of five, the next one opens facing right.
        Assert.Equal(directions.Select((_, i) => i % 2 == 0 ? -1 : 1), directions);
    }

    [Fact]
    public void A_deeper_max_depth_adds_only_the_new_buckets_and_keeps_the_old_fish()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands(), maxDepth: 100f).Fill();
        var manager = field.Manager;
        var before = manager.Field.fishList.ToArray();

        manager.Tracks.maxDepth = 150f;
        manager.Field.ExtendFishField();

        Assert.Equal(Enumerable.Range(1, 24).Select(i => i * 10), manager.Field.fishPosDepths);
        Assert.Equal(before, manager.Field.fishList.Take(before.Length));
        Assert.Equal(250, manager.Field.startDepth);
        // The depth has not changed, so a second call must add nothing.
        manager.Field.ExtendFishField();
        Assert.Equal(24, manager.Field.fishPosDepths.Count);
    }
}
