using System.Numerics;
using Lagoon.Engine.Storage;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Park;

/// <summary>In a portrait, a wide and a small wide window, every ride of every world can be brought clear of the main screen's bars at every zoom.</summary>
public sealed class ParkViewShapeTests
{
    public static TheoryData<int, int, int> WorldsAndWindows()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var world in new[] { 1, 2, 3 })
        {
            data.Add(world, 750, 1334);
            data.Add(world, 1920, 1080);
            data.Add(world, 1280, 720);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WorldsAndWindows))]
    public void Every_ride_can_be_panned_clear_of_the_bars_at_every_zoom(int world, int width, int height)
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
