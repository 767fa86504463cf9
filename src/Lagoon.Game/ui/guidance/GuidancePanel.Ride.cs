using System.Numerics;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Park;

namespace Lagoon.Game.Ui;

public sealed partial class GuidancePanel
{
    public const string FirstRideTarget = "firstRide";

    private const float CameraGlide = 0.6f;

    private AttractionManager? rides;
    private bool rideBuiltNow;

    /// <summary>The park's first ride, the one the guidance has the player build; null outside a park.</summary>
    public Attraction? FirstRide => FindRides()?.attractions.MinBy(a => a.data.id);

    // The park's attractions come up with the park; the builds of the first ride are heard from then on.
    private AttractionManager? FindRides()
    {
        if (rides is null || rides.Node.IsDestroyed)
        {
            rides = Context.FindObjectOfType<AttractionManager>();
            if (rides is not null)
            {
                rides.LevelChanged += OnLevelChanged;
            }
        }
        return rides;
    }

    private void OnLevelChanged(Attraction attraction)
    {
        if (CurrentStep is not null && attraction == FirstRide)
        {
            rideBuiltNow = true;
        }
    }

    private bool RideReached(string until) => until switch
    {
        "rideUnbuilt" => FirstRide is { IsBuilt: false },
        "rideBuilt" => FirstRide is { IsBuilt: true },
        "rideBuiltNow" => rideBuiltNow,
        _ => false,
    };

    // Bring the plot to the middle of the view, clear of the dialogue; the finger follows the glide.
    private void LookAtPark(GuidanceStep step)
    {
        if (step.park == FirstRideTarget && FirstRide is { } ride)
        {
            var at = ride.Node.Position;
            CameraManager.Instance.MoveToLookatPointByTime(new Vector3(at.X, 0f, at.Z), CameraGlide);
        }
    }

    /// <summary>The plot of the first ride on the canvas, as the main camera shows it now.</summary>
    private bool ParkTargetBounds(string what, out Rect bounds)
    {
        bounds = default;
        var camera = Camera.Main;
        var canvas = Node.GetComponent<RectTransform>()?.Canvas;
        if (what != FirstRideTarget || FirstRide is not { } ride || camera is null || canvas is null)
        {
            return false;
        }
        var centre = ride.Node.Position;
        var half = new Vector3(ride.data.size.X * 0.5f, 0f, ride.data.size.Y * 0.5f);
        Vector2 Corner(float x, float z)
        {
            var s = camera.WorldToScreenPoint(centre + new Vector3(half.X * x, 0f, half.Z * z));
            return canvas.ScreenToCanvas(new Vector2(s.X, s.Y));
        }
        bounds = Rect.Bounds(Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f));
        return true;
    }
}
