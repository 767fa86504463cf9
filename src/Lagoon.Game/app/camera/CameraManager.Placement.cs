/*
 * Places the rig after Update has handled input. LateUpdate first applies the drag glide, then
 * either chases the follow target or, with none, clamps the root if limitCamera is on; a followed
 * node can therefore lead the camera outside the range. That range is interpolated between
 * minBoundary and maxBoundary by the current zoom.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public sealed partial class CameraManager
{
    private const float GlideStop = 0.001f;
    private const float FollowSnap = 0.2f;
    private const float WideMargin = 50f;

    protected override void LateUpdate()
    {
        var dt = Context.Time.DeltaTime;
        if (inertialMove)
        {
            cameraRoot.Position -= inertialMoveSpeed;
            // Scaling the exponent by frame time keeps the decay per second equal at different
            // frame rates: a decay of 0.5 with an index speed of 1 halves the speed each second.
            inertialMoveSpeed *= MathF.Pow(inertialDecaySpeed, dt * inertialIndexSpeed);
            if (inertialMoveSpeed.Length() < GlideStop)
            {
                inertialMove = false;
                ClearRing();
            }
        }
        if (cameraFollow is { IsDestroyed: true })
        {
            cameraFollow = null;
        }
        if (cameraFollow is not null)
        {
            var target = cameraFollow.Position + offset;
            var position = cameraRoot.Position;
            // The lerp share is capped at 1 so a long frame lands on the target, not past it; at
            // follow speed 10, a 0.02 second frame closes a fifth of the gap.
            cameraRoot.Position = Vector3.Distance(position, cameraFollow.Position) <= FollowSnap
                ? target
                : Vector3.Lerp(position, target, Math.Clamp(dt * cameraFollowSpeed, 0f, 1f));
            return;
        }
        if (limitCamera)
        {
            LimitCameraPoint();
        }
    }

    /// <summary>Clamps the root to the movement range of the current zoom, along its own right and up axes.</summary>
    public void LimitCameraPoint()
    {
        // Zero at maxSize, one at minSize: with 5 and 30, a size of 17.5 gives 0.5. X and Y bound
        // the right axis, Z and W the up axis; Math.Clamp throws if a lower bound exceeds its
        // upper one.
        var t = Math.Clamp(1f - (camera.OrthographicSize - minSize) / (maxSize - minSize), 0f, 1f);
        var r = cameraRoot.Right;
        var u = cameraRoot.Up;
        var f = cameraRoot.Forward;
        var p = cameraRoot.Position;
        var along = Math.Clamp(Vector3.Dot(p, r), MathEx.LerpUnclamped(minBoundary.X, maxBoundary.X, t), MathEx.LerpUnclamped(minBoundary.Y, maxBoundary.Y, t));
        var up = Math.Clamp(Vector3.Dot(p, u), MathEx.LerpUnclamped(minBoundary.Z, maxBoundary.Z, t), MathEx.LerpUnclamped(minBoundary.W, maxBoundary.W, t));
        // Depth along the forward axis is carried over unchanged.
        cameraRoot.Position = r * along + u * up + f * Vector3.Dot(p, f);
    }

    /// <summary>Clamps in world x and z to the range widened by 50 on every side.</summary>
    public void UpgradeLimitCameraPoint()
    {
        var t = Math.Clamp(1f - (camera.OrthographicSize - minSize) / (maxSize - minSize), 0f, 1f);
        var p = cameraRoot.Position;
        p.X = Math.Clamp(p.X, MathEx.LerpUnclamped(minBoundary.X, maxBoundary.X, t) - WideMargin, MathEx.LerpUnclamped(minBoundary.Y, maxBoundary.Y, t) + WideMargin);
        p.Z = Math.Clamp(p.Z, MathEx.LerpUnclamped(minBoundary.Z, maxBoundary.Z, t) - WideMargin, MathEx.LerpUnclamped(minBoundary.W, maxBoundary.W, t) + WideMargin);
        cameraRoot.Position = p;
    }

    public void SetCameraPos(Vector3 position) => cameraRoot.Position = position;

    public bool GetCameraInNearby(Vector3 position) => Vector3.Distance(cameraRoot.Position, position) <= 1f;
}
