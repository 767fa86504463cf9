/*
 * Boots each of the three worlds from a prepared store and looks at its building plots as the
 * player would find them. One test finds the marks of each ride under the Art node, builds the
 * rides and sees the marks go. The other projects the first ride's centre onto the screen and
 * raycasts the UI there. Both rely on Boot to get past the fishing scene and let the park run for
 * a second first.
 */
using System.Numerics;
using Lagoon.Engine.Storage;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Park;

/// <summary>Every ride of every world's plan is plainly a place to build, and each world opens with its first ride's plot in the player's view.</summary>
public sealed class WorldPlotTests
{
    public static TheoryData<int> Worlds => [1, 2, 3];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_ride_not_built_shows_plot_marks_and_loses_them_once_built(int world)
    {
        var host = Boot(world);
        var manager = host.Context.FindObjectOfType<AttractionManager>()!;
        var art = host.Context.FindObjectOfType<ParkWorld>()!.Node.Find("Art")!;
        // Guards the loops below, which would pass without checking anything if the list were
        // empty.
        Assert.Equal(6, manager.attractions.Count);
        foreach (var ride in manager.attractions)
        {
            var marks = Marks(art, ride);
            // Active in the hierarchy, not just by its own flag: a switched-off parent would hide
            // the marks too.
            Assert.True(marks is { ActiveInHierarchy: true }, $"world {world} ride {ride.data.id} ({ride.data.Kind}) has no plot in view");
            Assert.NotNull(marks!.FindDeep("Plus"));
        }

        // Built, a ride gives its marks up, the one at a pool's edge as the others.
        GameManager.Instance.AddResource(ResourcesType.Wood, new Lagoon.Game.Core.Currency(1, "DD"), "GM", isGmManager: true);
        foreach (var ride in manager.attractions)
        {
            Assert.True(manager.TryLevelUp(ride), $"world {world} ride {ride.data.id} could not be built");
            // The node is switched off but still there to be found; a removed one would fail on
            // the lookup.
            Assert.False(Marks(art, ride)!.ActiveSelf, $"world {world} ride {ride.data.id} still shows its plot");
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Each_world_opens_with_its_first_rides_plot_on_screen_and_clear_of_the_main_screens_buttons(int world)
    {
        var host = Boot(world);
        var first = host.Context.FindObjectOfType<AttractionManager>()!.attractions[0];
        var camera = host.Context.FindObjectOfType<Camera>()!;
        var centre = first.data.center;
        // The centre is a flat point whose Y is the world's Z, placed here on the ground at height
        // 0.
        var point = camera.WorldToScreenPoint(new Vector3(centre.X, 0f, centre.Y));
        var screen = host.Context.Screen;
        Assert.InRange(point.X, 0f, screen.Width);
        Assert.InRange(point.Y, 0f, screen.Height);
        // No hit means that no UI element would catch a tap on the plot.
        var hit = host.Context.UI.Raycast(new Vector2(point.X, point.Y));
        Assert.True(hit is null, $"world {world}: the first plot lies under {hit?.Node.GetPath()}");
    }

    /// <summary>
    /// A ride with a plot number uses the marks named after it, so plot 3 gives Plot_3; with 0 the
    /// marks carry a name made from the ride's own data.
    /// </summary>
    private static Lagoon.Engine.Core.Node? Marks(Lagoon.Engine.Core.Node art, Attraction ride) =>
        art.Find(ride.data.plot != 0 ? "Plot_" + ride.data.plot : AttractionManager.OwnPlotName(ride.data));

    /// <summary>
    /// The world and the unlock count are stored before the host is created, so the game already
    /// finds them when it starts.
    /// </summary>
    private static GameHost Boot(int world)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(WorldProgress.UnlockedKey, 3);
        store.SetInt(Lagoon.Game.Core.G.NOW_WORLD, world);
        var host = new GameHost(store);
        host.StartGame();
        host.LeaveFishing();
        host.Host.RunFor(1f);
        return host;
    }
}
