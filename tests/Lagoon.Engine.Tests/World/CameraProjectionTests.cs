/*
 * Checks the mapping between world, viewport and screen space for an orthographic camera, together
 * with ground picking, main camera choice and draw order. Two views from WorldFixture are used: a
 * tilted park camera and a straight fishing camera that looks along +z. Screen and viewport y both
 * grow downward, while the z of a projected point holds its distance in front of the camera.
 * AssertNear compares the results and also serves other world tests.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Tests.World;

public class CameraProjectionTests
{
    /// <summary>
    /// Points with a height or a non-zero z are included, so a round trip that lost the depth would
    /// fail.
    /// </summary>
    public static TheoryData<string, Vector3> Points => new()
    {
        { "park", new Vector3(3f, 0f, -2f) },
        { "park", new Vector3(-7.5f, 0f, 12f) },
        { "park", new Vector3(1f, 2.5f, 4f) },
        { "fishing", new Vector3(1f, -4f, 0f) },
        { "fishing", new Vector3(-3.2f, 1.7f, 0f) },
        { "fishing", new Vector3(2f, -9f, 6f) },
    };

    /// <summary>
    /// Any name other than "park" gives the straight camera, so a misspelt view in the data would
    /// not raise an error.
    /// </summary>
    private static Camera Make(WorldFixture f, string view) => view == "park" ? f.ParkCamera(yaw: 35f) : f.FishingCamera();

    [Theory]
    [MemberData(nameof(Points))]
    public void WorldToScreenAndBackRoundTrips(string view, Vector3 world)
    {
        var camera = Make(new WorldFixture(), view);

        // The z of the result is needed for the way back: without the depth, a pixel only fixes a
        // line in the world.
        var screen = camera.WorldToScreenPoint(world);
        var back = camera.ScreenToWorldPoint(screen);
        var viaViewport = camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world));

        AssertNear(world, back);
        AssertNear(world, viaViewport);
        Assert.True(screen.Z > 0f, "the points lie in front of the camera");
    }

    [Fact]
    public void TheStraightCameraKeepsXRightAndYUpOnScreen()
    {
        var f = new WorldFixture(1000, 500);
        var camera = f.FishingCamera(size: 5f);

        // 50 px per unit; the camera sits at (1, -4).
        AssertNear(new Vector3(500f, 250f, 10f), camera.WorldToScreenPoint(new Vector3(1f, -4f, 0f)));
        // Two units right adds 100 px to x, and two units up takes 100 px from y, because screen y
        // grows downward.
        AssertNear(new Vector3(600f, 150f, 10f), camera.WorldToScreenPoint(new Vector3(3f, -2f, 0f)));
    }

    [Fact]
    public void TheTiltedCameraSeesFartherGroundHigherOnScreen()
    {
        var camera = new WorldFixture().ParkCamera();
        var near = camera.WorldToScreenPoint(new Vector3(3f, 0f, -2f));
        var far = camera.WorldToScreenPoint(new Vector3(3f, 0f, 8f));

        Assert.True(far.Y < near.Y);
        Assert.True(far.Z > near.Z);
        // Ten units of ground shrink by sin(tilt) on screen.
        Assert.Equal(10f * MathF.Sin(WorldFixture.ParkTilt * MathEx.Deg2Rad) * camera.PixelsPerUnit, near.Y - far.Y, 2);
    }

    [Theory]
    [InlineData(750, 1334, 5f)]
    [InlineData(1280, 720, 10f)]
    [InlineData(540, 960, 7.5f)]
    [InlineData(1000, 1000, 1f)]
    public void OrthographicSizeIsHalfTheHeightAndAspectSetsTheWidth(int width, int height, float size)
    {
        var camera = new WorldFixture(width, height).FishingCamera(size);
        // Lies on the view axis 10 units ahead, so every corner derived from it has a screen depth
        // of 10.
        var centre = camera.Node.Position + new Vector3(0f, 0f, 10f);
        var aspect = (float)width / height;

        // The top right corner of the view maps to (width, 0). For 1280 x 720 and size 10 the
        // scale is 720 / 20 = 36 px per unit, and the half-width is 10 x 1.78 units.
        AssertNear(new Vector3(width, 0f, 10f), camera.WorldToScreenPoint(centre + new Vector3(size * aspect, size, 0f)));
        AssertNear(new Vector3(0f, height, 10f), camera.WorldToScreenPoint(centre - new Vector3(size * aspect, size, 0f)));
        // Viewport (0, 0) is the top left corner, matching the screen's origin.
        AssertNear(centre + new Vector3(-size * aspect, size, 0f), camera.ViewportToWorldPoint(new Vector3(0f, 0f, 10f)));
        Assert.Equal(height / (2f * size), camera.PixelsPerUnit, 3);
    }

    [Fact]
    public void ScreenPointToGroundPicksTheGroundPointUnderThePointer()
    {
        var camera = new WorldFixture().ParkCamera(yaw: 20f);
        var ground = new Vector3(-4f, 0f, 6f);
        // Projecting a known ground point gives a pixel whose correct pick is known in advance.
        var screen = camera.WorldToScreenPoint(ground);

        Assert.True(camera.ScreenPointToGround(new Vector2(screen.X, screen.Y), out var hit));
        AssertNear(ground, hit);

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.True(ray.IntersectHorizontalPlane(0f, out var rayHit, out _));
        AssertNear(ground, rayHit);
        // Orthographic rays are parallel, so the direction equals the camera's forward vector
        // whichever pixel is used.
        AssertNear(camera.Node.Forward, ray.Direction);
    }

    [Fact]
    public void AStraightCameraNeverMeetsTheGround()
    {
        var camera = new WorldFixture().FishingCamera();
        // The view direction is level, so the ray runs parallel to the ground plane and has no
        // crossing point to return.
        Assert.False(camera.ScreenPointToGround(new Vector2(10f, 10f), out _));
    }

    [Fact]
    public void MainIsTheTaggedCameraElseTheFirstEnabledOne()
    {
        var f = new WorldFixture();
        var first = f.FishingCamera();
        var tagged = f.ParkCamera();
        Assert.Same(tagged, Camera.Main);

        // Disabling the tagged camera makes the choice fall back to the other one; deactivating
        // that camera's node then leaves no candidate, and Main is null.
        tagged.Enabled = false;
        Assert.Same(first, Camera.Main);

        first.Node.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void CamerasDrawInDepthOrder()
    {
        var f = new WorldFixture();
        var a = f.FishingCamera();
        var b = f.ParkCamera();
        var c = f.FishingCamera();
        // The camera left at its default depth must land between -1 and 2, so the expected order
        // differs from the order of creation.
        a.Depth = 2f;
        b.Depth = -1f;

        Assert.Equal(new[] { b, c, a }, f.Context.World.CamerasInDrawOrder().ToArray());
    }

    /// <summary>
    /// The tolerance grows with the expected vector's length, as float error does: a vector of
    /// length 500 may be off by 0.5, while anything of length 1 or less gets the plain tolerance.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance * MathF.Max(1f, expected.Length()), $"expected {expected}, got {actual}");
}
