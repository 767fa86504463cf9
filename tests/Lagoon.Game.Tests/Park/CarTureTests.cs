/*
 * Tests how CarTure carries a vehicle along a path by three guides, front, middle and back, each
 * with its own list of points. Move builds the lists and frames then use them up; on arrival the
 * vehicle runs the action it was given. The vehicles from VehicleFixture are three units long, so
 * front and back stand 1.5 from the middle.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class CarTureTests
{
    private static Vector3 At(float x, float z) => VehicleFixture.Origin + new Vector3(x, 0f, z);

    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void AFirstPointWithinHalfALengthOfTheRestingBodyIsReplacedByTheFrontGuide(float ahead, bool replaced)
    {
        // The body rests at the origin facing +Z, its front at 1.5. A point at 1.4 lies inside
        // that and is replaced; one at 1.6 is kept.
        var f = new VehicleFixture();
        var car = f.Spawn();
        var points = new[] { At(0f, ahead) };

        car.Move(points);

        var front = At(0f, 1.5f);
        // Move writes the replacement into the caller's own array, which is why points is read
        // again here and below.
        Assert.Equal(replaced, Vector3.Distance(points[0], front) < 1e-4f);
        var ture = car.carTure;
        Assert.Equal(replaced ? 1 : 2, ture.posMiddlePath.Count);
        if (!replaced)
        {
            // Middle and back first go to where the front already stands.
            Assert.True(Vector3.Distance(ture.posMiddlePath[0], front) < 1e-4f);
            Assert.True(Vector3.Distance(ture.posBackPath[0], front) < 1e-4f);
        }
        // The front overshoots the last point by half a length, the back stops half a length short.
        Assert.True(Vector3.Distance(ture.posFrontPath[^1], points[0] + Vector3.UnitZ * 1.5f) < 1e-4f);
        Assert.True(Vector3.Distance(ture.posBackPath[^1], points[0] - Vector3.UnitZ * 1.5f) < 1e-4f);
    }

    [Fact]
    public void ACornerIsTakenSmoothlyAndTheBodyEndsOnTheLastPointFacingTheLastSegment()
    {
        var f = new VehicleFixture();
        var car = f.Spawn();
        car.speed = 5f;
        var arrivals = 0;
        car.Move(new[] { At(0f, 10f), At(10f, 10f) }, () => arrivals++);
        var heading = car.Node.Forward;
        var sharpest = 0f;

        Assert.True(f.RunUntil(() =>
        {
            var now = car.Node.Forward;
            // The largest turn between two frames, in degrees. The clamp is needed because
            // rounding can push the dot product past 1, where Acos gives NaN.
            sharpest = MathF.Max(sharpest, MathF.Acos(Math.Clamp(Vector3.Dot(heading, now), -1f, 1f)) * 180f / MathF.PI);
            heading = now;
            return car.carTure.isArrive;
        }), "the car never arrived");

        Assert.Equal(1, arrivals);
        Assert.True(Vector3.Distance(car.carTure.middle!.Position, At(10f, 10f)) < 1e-3f);
        Assert.True(Vector3.Distance(car.Node.Position, At(10f, 10f)) < 1e-3f);
        Assert.True(Vector3.Dot(car.Node.Forward, Vector3.UnitX) > 0.999f);
        // A body turned toward a single point would swing 90° in one frame at the corner.
        Assert.InRange(sharpest, 0.5f, 8f);
        // More frames after arriving must not run the action again.
        f.Frames(20);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void ReversingKeepsTheBodyFacingAwayFromWhereItGoes()
    {
        var f = new VehicleFixture();
        var car = f.Spawn(heading: -Vector3.UnitZ);
        car.speed = 5f;

        // The last argument, false, makes the vehicle reverse: it faces -Z while its points lie
        // toward +Z.
        car.Move(new[] { At(0f, 6f), At(0f, 12f) }, null, false);
        f.Frames(30);

        // Shows that it did move, since a car standing still would keep its heading too.
        Assert.True(car.Node.Position.Z > VehicleFixture.Origin.Z + 1f);
        Assert.True(Vector3.Dot(car.Node.Forward, -Vector3.UnitZ) > 0.999f);
    }

    [Fact]
    public void AGuideConsumesAtMostTenPointsInOneLongFrame()
    {
        var f = new VehicleFixture();
        var ture = new CarTure();
        var guide = new Node(f.Context, "guide") { Position = At(0f, 0f) };
        var path = Enumerable.Range(1, 30).Select(i => At(0f, i * 0.01f)).ToList();

        // The step is far longer than the whole 0.3 of path, yet one call removes only ten of the
        // 30 points. The guide ends on the eleventh, which is still first in the list.
        ture.PathTureMove(guide, path, 10_000f);

        Assert.Equal(20, path.Count);
        Assert.Equal(path[0], guide.Position);
    }

    [Fact]
    public void CleaningThePathStopsTheVehicleWithoutItsArrivalAction()
    {
        var f = new VehicleFixture();
        var car = f.Spawn();
        var arrivals = 0;
        car.Move(new[] { At(0f, 20f) }, () => arrivals++);
        f.Frames(10);

        car.CleanPath();
        var stoppedAt = car.Node.Position;
        f.Frames(30);

        Assert.Equal(0, arrivals);
        Assert.Equal(stoppedAt, car.Node.Position);
        // isArrive is also true after CleanPath, so it alone doesn't mean that the arrival action
        // has run.
        Assert.True(car.carTure.isArrive);
    }

    [Fact]
    public void AnArrivalActionThatGivesANewPathDrivesOnInTheSameFrame()
    {
        var f = new VehicleFixture();
        var car = f.Spawn();
        car.speed = 5f;
        var legs = 0;
        car.Move(new[] { At(0f, 5f) }, () =>
        {
            legs++;
            // Move is called from inside the arrival action, so the vehicle must not clear its
            // path after running that action, or the second leg would be lost.
            car.Move(new[] { At(0f, 10f) }, () => legs++);
        });

        Assert.True(f.RunUntil(() => legs == 1), "the first leg never ended");
        var before = car.Node.Position;
        f.Frames(1);

        Assert.True(car.Node.Position.Z > before.Z);
        Assert.True(f.RunUntil(() => legs == 2));
        Assert.True(Vector3.Distance(car.Node.Position, At(0f, 10f)) < 1e-3f);
    }
}
