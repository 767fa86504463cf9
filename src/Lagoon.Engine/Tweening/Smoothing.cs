/*
 * Steps a value towards a target with a damped spring, one call per time step. The float and
 * Vector3 overloads with a speed limit hold the maths; the Vector2, angle and unlimited overloads
 * convert their arguments and call those. The only state is the velocity, which the caller keeps
 * and passes back by reference.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Tweening;

/// <summary>
/// Critically damped smoothing towards a moving target: the value glides in and settles without
/// overshooting. Keep <c>velocity</c> between calls (one per smoothed value).
/// </summary>
public static class Smoothing
{
    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/>, reaching it in roughly <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // Written as a negation so that NaN is caught along with zero and negative steps; velocity
        // is left as it was.
        if (!(deltaTime > 0f))
        {
            return current;
        }
        // The floor keeps the division below finite when smoothTime is 0.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var decay = Decay(omega * deltaTime);
        var maxChange = maxSpeed * smoothTime;
        // Caps the gap the spring sees, and so its speed: maxSpeed 10 and smoothTime 0.5 treat a
        // gap of 20 as 5. A negative maxSpeed makes Math.Clamp throw.
        var change = Math.Clamp(current - target, -maxChange, maxChange);
        // Kept because target is about to become the capped one, while the overshoot test needs
        // the real one.
        var goal = target;
        target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        // From 0 to 1 at rest, with smoothTime 1 and deltaTime 0.5: omega 2, decay about 0.368,
        // change -1, temp -1, so output is about 0.26 and velocity about 0.74.
        var output = target + (change + temp) * decay;
        // Never pass the goal: land on it and stop.
        if (goal - current > 0f == output > goal)
        {
            output = goal;
            velocity = 0f;
        }
        return output;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // With z at 0 throughout, the speed limit applies to the 2D length; v is a local copy, so
        // velocity must be written back.
        var v = new Vector3(velocity, 0f);
        var result = SmoothDamp(new Vector3(current, 0f), new Vector3(target, 0f), ref v, smoothTime, maxSpeed, deltaTime);
        velocity = new Vector2(v.X, v.Y);
        return new Vector2(result.X, result.Y);
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (!(deltaTime > 0f))
        {
            return current;
        }
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var decay = Decay(omega * deltaTime);
        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        var lengthSquared = change.LengthSquared();
        // Limits the length, not each axis, so the direction holds: a gap of (30, 40, 0) with
        // limit 5 becomes (3, 4, 0).
        if (lengthSquared > maxChange * maxChange)
        {
            change *= maxChange / MathF.Sqrt(lengthSquared);
        }
        var goal = target;
        target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // A positive dot product means the output lies beyond the goal along the line of approach.
        if (Vector3.Dot(goal - current, output - goal) > 0f)
        {
            output = goal;
            velocity = Vector3.Zero;
        }
        return output;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    /// <summary>Like <see cref="SmoothDamp(float, float, ref float, float, float, float)"/> for angles in degrees, the short way round.</summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime) =>
        SmoothDamp(current, current + MathEx.DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);

    /// <summary>
    /// The result is not wrapped: turning from 350 towards 10 heads for 370.
    /// </summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDampAngle(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    // Cheap, accurate stand-in for exp(-x) over the range smoothing uses.
    private static float Decay(float x) => 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
}
