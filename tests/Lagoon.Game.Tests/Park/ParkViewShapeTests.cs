using System.Numerics;
using Lagoon.Engine.Storage;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Park;

/// <summary>In a portrait, a wide and a small wide window, what the park opens on and that every ride of every world can be brought clear of the main screen's bars at every zoom.</summary>
public sealed class ParkViewShapeTests
{
    // The rides clear at the start: portrait opens on the first ride; a wide window opens zoomed
    // out, which shows world 1 whole and most of the taller worlds 2 and 3.
    public static TheoryData<int, int, int, int> WorldsAndWindows() => new()
    {
        { 1, 750, 1334, 1 }, { 1, 1920, 1080, 6 }, { 1, 1280, 720, 6 },
        { 2, 750, 1334, 1 }, { 2, 1920, 1080, 3 }, { 2, 1280, 720, 3 },
        { 3, 750, 1334, 1 }, { 3, 1920, 1080, 4 }, { 3, 1280, 720, 4 },
    };

    [Theory]
    [MemberData(nameof(WorldsAndWindows))]
    public void Every_ride_can_be_panned_clear_of_the_bars_at_every_zoom_and_a_wide_window_starts_with_more_in_view(int world, int width, int height, int clearAtStart)
    {
        var host = Boot(world, width, height);
        var camera = host.Context.FindObjectOfType<Camera>()!;
        var cam = CameraManager.Instance;
        var rides = host.Context.FindObjectOfType<AttractionManager>()!.attractions;
        bool Clear(Vector2 centre) => TapPoints(camera, centre).All(p =>
            p.X >= 0f && p.Y >= 0f && p.X <= width && p.Y <= height && host.Context.UI.Raycast(p) is null);

        // The bars are seen at all: the Start fishing button in the middle of the bottom edge takes the tap.
        Assert.NotNull(host.Context.UI.Raycast(new Vector2(width / 2f, height * 0.9f)));
        Assert.True(Clear(rides[0].data.center), $"world {world} at {width}x{height}: the first ride is not clear at the start");
        Assert.True(rides.Count(r => Clear(r.data.center)) >= clearAtStart, $"world {world} at {width}x{height}: fewer than {clearAtStart} rides clear at the start");

        var missing = new List<string>();
        foreach (var size in new[] { cam.minSize, camera.OrthographicSize, cam.maxSize })
        {
            camera.OrthographicSize = size;
            var clear = new HashSet<Attraction>();
            for (var x = -40f; x <= 40f; x += 2f)
            {
                for (var z = -40f; z <= 40f; z += 2f)
                {
                    cam.SetCameraPos(new Vector3(x, 0f, z));
                    cam.LimitCameraPoint();
                    clear.UnionWith(rides.Where(r => Clear(r.data.center)));
                }
            }
            missing.AddRange(rides.Except(clear).Select(r => $"ride {r.data.id} at zoom {size}"));
        }
        Assert.True(missing.Count == 0, $"world {world} at {width}x{height}: " + string.Join(", ", missing));
    }

    [Fact]
    public void Turning_the_window_wide_and_back_reframes_the_park()
    {
        var host = Boot(1, 750, 1334);
        var cam = CameraManager.Instance;
        var start = cam.GetCameraSize();
        Assert.True(start < cam.maxSize, $"the portrait start {start} is already zoomed out");

        host.Host.SetScreenSize(1920, 1080);
        host.Host.RunFrames(2);
        Assert.Equal(cam.maxSize, cam.GetCameraSize());

        // A zoom the player chose holds while the window keeps its shape.
        cam.SetCameraTrueSize(12f);
        host.Host.SetScreenSize(1280, 720);
        host.Host.RunFrames(2);
        Assert.Equal(12f, cam.GetCameraSize());

        host.Host.SetScreenSize(750, 1334);
        host.Host.RunFrames(2);
        Assert.Equal(start, cam.GetCameraSize());
    }

    // The middle of a plot and eight points two units around it: where a player taps to build.
    private static IEnumerable<Vector2> TapPoints(Camera camera, Vector2 centre)
    {
        for (var dx = -2f; dx <= 2f; dx += 2f)
        {
            for (var dz = -2f; dz <= 2f; dz += 2f)
            {
                var p = camera.WorldToScreenPoint(new Vector3(centre.X + dx, 0f, centre.Y + dz));
                yield return new Vector2(p.X, p.Y);
            }
        }
    }

    private static GameHost Boot(int world, int width, int height)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(WorldProgress.UnlockedKey, 3);
        store.SetInt(Lagoon.Game.Core.G.NOW_WORLD, world);
        var host = new GameHost(store);
        host.Host.SetScreenSize(width, height);
        host.StartGame();
        host.LeaveFishing();
        host.Host.RunFor(1f);
        return host;
    }
}
