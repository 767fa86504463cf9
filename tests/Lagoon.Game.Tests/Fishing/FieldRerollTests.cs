namespace Lagoon.Game.Tests.Fishing;

public class FieldRerollTests
{
    [Fact]
    public void EachResetLaysANewFieldWithinTheBucketsAndTheSameSeedLaysTheSameOnes()
    {
        var (first, second) = TwoFields();
        var (again, againSecond) = TwoFields();

        Assert.Equal(first, again);
        Assert.Equal(second, againSecond);
        Assert.NotEqual(first, second);
        // Every fish moved or changed its pace, and each stayed in its bucket.
        Assert.All(first.Zip(second), p => Assert.True(p.First.X != p.Second.X && p.First.Speed != p.Second.Speed));
        Assert.All(second, s => Assert.InRange(-s.Y - s.Bucket, 0f, 12f));
    }

    // The field a fresh save meets in its first round, and after the reset for the second.
    private static (List<(int Bucket, float X, float Y, float Speed, int Id)>, List<(int Bucket, float X, float Y, float Speed, int Id)>) TwoFields()
    {
        var f = PanelFixture.Start();
        var first = Snapshot(f);
        f.Fishing.ResetGame();
        var second = Snapshot(f);
        f.Host.Dispose();
        return (first, second);
    }

    private static List<(int Bucket, float X, float Y, float Speed, int Id)> Snapshot(PanelFixture f)
    {
        var field = f.Fishing.Field;
        return field.fishPosDepths
            .SelectMany(k => field.fishPosDict[k].Select(fish => (k, fish.Node.LocalPosition.X, fish.Node.LocalPosition.Y, fish.speed, fish.id)))
            .ToList();
    }
}
