/*
 * Drives the camera manager of a booted world 1 by direct calls and by simulated pointer and wheel
 * input, then reads back the root position and the orthographic size. Movement, gliding and input
 * blocking advance with the host's frames, so the tests step the host between a request and its
 * check. Limits in time are tested from both sides, just before and just after the moment they
 * should end.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>World 1's camera: sizes 10 to 20, range (-20, 20, -23, 2) zoomed out and (-26, 26, -33, 12) zoomed in.</summary>
public sealed class CameraTests
{
    private readonly GameHost game = new();
    private readonly CameraManager cam;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from a newly booted park.
    /// Booting comes before the manager is fetched from its static Instance.
    /// </summary>
    public CameraTests()
    {
        game.BootPark(1);
        cam = CameraManager.Instance;
    }

    private Vector3 Root => cam.cameraRoot.Position;

    /// <summary>
    /// Between the two zoom ends the limits are interpolated: size 15 is halfway from 20 to 10, so
    /// x reaches (20 + 26) / 2 = 23, up (2 + 12) / 2 = 7 and down (23 + 33) / 2 = 28. Sizes 30 and
    /// 4 lie beyond the ends and get the limits of 20 and 10.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f, 2f, 23f)]
    [InlineData(15f, 23f, 7f, 28f)]
    [InlineData(10f, 26f, 12f, 33f)]
    [InlineData(30f, 20f, 2f, 23f)]
    [InlineData(4f, 26f, 12f, 33f)]
    public void TheRootStaysInTheRangeOfTheCurrentZoom(float size, float reachX, float reachUp, float reachDown)
    {
        cam.camera.OrthographicSize = size;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)])
        {
            // The request lies far outside the range, so the root must land on the limits
            // themselves: at size 20 the corner (1, -1) gives x 20 and z -23.
            cam.SetCameraPos(new Vector3(corner.X * 500f, 0f, corner.Y * 500f));
            game.Host.RunFrame();

            AssertNear(new Vector3(corner.X * reachX, 0f, corner.Y > 0 ? reachUp : -reachDown), Root);
        }
        // A point inside the range must be left unchanged.
        cam.SetCameraPos(new Vector3(3f, 0f, 1f));
        game.Host.RunFrame();
        AssertNear(new Vector3(3f, 0f, 1f), Root);
    }

    /// <summary>
    /// Positive pixels enlarge the view. In the last case -54 pixels times 1/540 is -0.1, which
    /// takes the size from 10 to 8. The pan factor is the clamped size divided by 20: 40 gives 2, 8
    /// gives 0.4 and 2 gives 0.1.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 20f, 1f)]
    [InlineData(20f, 10000f, 40f, 2f)]
    [InlineData(30f, 1000f, 40f, 2f)]
    [InlineData(20f, -10000f, 2f, 0.1f)]
    [InlineData(10f, -54f, 8f, 0.4f)]
    public void PinchZoomIsClampedAndSetsThePanFactor(float start, float pixels, float size, float ratio)
    {
        (cam.minSize, cam.maxSize) = (2f, 40f);
        cam.camera.OrthographicSize = start;
        cam.screenAdjust = 1f / 540f;
        // Starts non-zero, so the zero checked below proves that zooming drops a pending pan.
        cam.cameraMoveOffset = Vector3.One;

        cam.SetCameraSize(pixels);

        Assert.Equal(size, cam.GetCameraSize(), 3);
        Assert.Equal(ratio, cam.cameraMoveRatio, 3);
        Assert.Equal(Vector3.Zero, cam.cameraMoveOffset);
    }

    [Fact]
    public void FingersApartZoomInAndTheWheelDoesTheSame()
    {
        var snapshot = game.Context.Input.Snapshot;
        var size = cam.GetCameraSize();
        snapshot.PointerHeld = true;
        snapshot.PointerPosition = new Vector2(300, 600);
        snapshot.SecondPointerHeld = true;
        snapshot.SecondPointerPosition = new Vector2(400, 600);
        // A pinch is a change of distance, so it takes two frames: the fingers are 100 pixels
        // apart in this one and 200 in the next.
        game.Host.RunFrame();
        snapshot.SecondPointerPosition = new Vector2(500, 600);
        game.Host.RunFrame();
        Assert.True(cam.GetCameraSize() < size);
        Assert.False(cam.isCanMoveCamera);
        snapshot.SecondPointerHeld = false;
        snapshot.PointerHeld = false;
        game.Host.RunFrames(2);

        var pinched = cam.GetCameraSize();
        snapshot.WheelDelta = -1f;
        game.Host.RunFrame();
        snapshot.WheelDelta = 0f;
        Assert.True(cam.GetCameraSize() > pinched);
    }

    [Fact]
    public void AReleasedDragGlidesOnSlowingDownUntilItStops()
    {
        cam.SetCameraPos(Vector3.Zero);
        // The finger moves 20 pixels left, so the root must move right, towards positive x.
        game.Swipe(new Vector2(375, 600), new Vector2(355, 600));
        var after = Root;
        Assert.True(cam.inertialMove);
        Assert.True(after.X > 0f);

        var steps = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            var before = Root;
            game.Host.RunFrame();
            steps.Add(Root.X - before.X);
        }
        Assert.All(steps, s => Assert.True(s > 0f));
        Assert.True(steps[4] < steps[0]);
        Assert.True(game.Host.RunUntil(() => !cam.inertialMove, 2000));
        Assert.Empty(cam.inertialMoveSpeeds);
    }

    [Fact]
    public void AFlickFasterThanFiveUnitsAStepDoesNotGlide()
    {
        // Speeds are filled in by hand, both above five, so no real drag is needed to reach the
        // limit.
        cam.inertialMoveSpeeds.AddRange([new Vector3(6f, 0f, 0f), new Vector3(5.5f, 0f, 0f)]);

        cam.StartInertialMove();

        Assert.False(cam.inertialMove);
    }

    [Fact]
    public void AFollowedNodeIsReachedOutsideTheRangeAndAPanEndsAStoppableFollow()
    {
        // Lies beyond even the zoomed-in limits of 26 and 12, so reaching it shows that following
        // is not clamped.
        var target = new Node("Target") { Position = new Vector3(60f, 0f, 30f) };
        cam.CameraFollow(target, true);
        Assert.True(game.Host.RunUntil(() => Vector3.Distance(Root, target.Position) < 0.01f, 300));
        game.Host.RunFrames(3);
        Assert.Equal(target.Position, Root);

        // The follow was started as stoppable, so this pan ends it and the range applies again; 26
        // is the widest reach in x.
        cam.CameraMove(new Vector2(10f, 0f));
        game.Host.RunFrame();

        Assert.False(cam.IsCameraFollowTarget());
        Assert.True(Root.X <= 26f);
    }

    [Fact]
    public void BlockedInputIgnoresPansAndUnblocksAfterItsTimeOrFiveSecondsAtMost()
    {
        cam.SetCameraPos(Vector3.Zero);
        cam.ProhibitClick(1f);
        cam.CameraMove(new Vector2(50f, 0f));
        Assert.Equal(Vector3.Zero, Root);
        game.Host.RunFor(0.9f);
        Assert.False(cam.canClick);
        game.Host.RunFor(0.2f);
        Assert.True(cam.canClick);

        // A 20-second glide blocks input, but not for longer than five seconds.
        cam.MoveCamera(new Vector3(10f, 0f, 0f), 20f);
        game.Host.RunFor(4.9f);
        Assert.False(cam.canClick);
        game.Host.RunFor(0.2f);
        Assert.True(cam.canClick);
    }

    [Fact]
    public void AGlideToAPointUnblocksAndCallsBackAtItsEnd()
    {
        var calls = 0;
        cam.MoveToLookatPointByTime(new Vector3(4f, 0f, 1f), 0.5f, () => calls++);
        Assert.True(cam.m_bIsMove);
        Assert.False(cam.canClick);

        game.Host.RunFor(0.6f);

        AssertNear(new Vector3(4f, 0f, 1f), Root);
        Assert.Equal(1, calls);
        Assert.True(cam.canClick);
        Assert.False(cam.m_bIsMove);
        Assert.Null(cam.act);
    }

    [Fact]
    public void TheViewBlanksForTheFishingGameAndComesBackWithoutTheHiddenLayer()
    {
        cam.MatchCulling(true);
        Assert.Equal(0, cam.camera.CullingMask);

        cam.MatchCulling(false);

        // -1 has all 32 layer bits set, and the mask clears just the hidden layer's bit.
        Assert.Equal(-1 & ~(1 << CameraManager.HiddenLayer), cam.camera.CullingMask);
    }

    [Fact]
    public void AStretchedZoomOvershootsAndSettlesOnTheTarget()
    {
        cam.camera.OrthographicSize = 12f;
        cam.MoveSizeByTime(18f, 0.5f, true);
        var peak = 0f;
        for (var i = 0; i < 50; i++)
        {
            game.Host.RunFrame();
            // The peak has to be gathered frame by frame, because the overshoot of 0.9 is gone
            // once the size settles on 18.
            peak = MathF.Max(peak, cam.GetCameraSize());
        }

        Assert.Equal(18.9f, peak, 2);
        Assert.Equal(18f, cam.GetCameraSize(), 3);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
