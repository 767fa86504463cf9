using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

public sealed partial class Camera
{
    /// <summary>This camera's placement and projection as of now.</summary>
    public CameraView GetView() =>
        new(Node.Position, Node.Rotation, OrthographicSize, PixelWidth, PixelHeight, NearClip, FarClip);

    /// <summary>World point to screen pixels (top-left origin); z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => GetView().WorldToScreen(world);

    /// <summary>Screen pixels plus a depth (z) in front of the camera to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => GetView().ScreenToWorld(screen);

    /// <summary>World point to viewport coordinates: 0..1 across the screen from its top-left corner; z is the depth.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(PixelWidth == 0 ? 0f : s.X / PixelWidth, PixelHeight == 0 ? 0f : s.Y / PixelHeight, s.Z);
    }

    /// <summary>Viewport coordinates (0..1 from the top-left corner) plus a depth (z) to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z));

    /// <summary>The picking ray through a screen point: it starts on the near plane and runs along the camera's forward axis.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var view = GetView();
        return new Ray(view.ScreenToWorld(new Vector3(screen, view.Near)), view.Forward);
    }

    /// <summary>
    /// Where the picking ray through a screen point meets the ground plane y = <paramref name="groundHeight"/>;
    /// false when the camera looks parallel to the ground or away from it.
    /// </summary>
    public bool ScreenPointToGround(Vector2 screen, out Vector3 point, float groundHeight = 0f)
    {
        var view = GetView();
        // Measured from the camera's own plane, so ground nearer than the near plane still picks.
        var origin = view.ScreenToWorld(new Vector3(screen, 0f));
        var forward = view.Forward;
        point = default;
        if (MathF.Abs(forward.Y) < 1e-6f)
        {
            return false;
        }
        var distance = (groundHeight - origin.Y) / forward.Y;
        if (distance < 0f)
        {
            return false;
        }
        point = origin + forward * distance;
        point.Y = groundHeight;
        return true;
    }
}
