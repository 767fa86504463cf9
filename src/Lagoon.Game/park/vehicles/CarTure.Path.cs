/*
 * Builds the separate point lists that the front, middle and back guides follow. AddPath can
 * extend a drive under way; after an arrival it first puts the guides back on the body through
 * ResetPath. The front list is then lengthened and the back list shortened by half the body
 * length, so the body's middle stops on the last point. A model must be set before a path is
 * added.
 */
using System.Numerics;

namespace Lagoon.Game.Park;

public partial class CarTure
{
    /// <summary>
    /// Below this length a vector counts as having no direction, which keeps Unit from dividing by
    /// almost zero.
    /// </summary>
    private const float SameSpot = 0.00001f;

    public void SetPath(Vector3[] points, bool frontMove)
    {
        this.frontMove = frontMove;
        AddPath(points);
    }

    /// <summary>Appends <paramref name="points"/>: the front ends half a length past the last point, the back half a length short of it.</summary>
    public void AddPath(Vector3[] points)
    {
        Init();
        var half = lenght / 2f;
        if (isArrive)
        {
            ResetPath();
            if (points.Length > 0 && Vector3.Distance(points[0], model!.Position) < half)
            {
                // The first point is already under the body, so the front's own position replaces
                // it; this writes into the caller's array.
                points[0] = front!.Position;
            }
            else
            {
                // Middle and back first travel to where the front already is.
                posMiddlePath.Add(front!.Position);
                posBackPath.Add(front.Position);
            }
        }
        isArrive = false;
        posFrontPath.AddRange(points);
        posMiddlePath.AddRange(points);
        posBackPath.AddRange(points);
        var n = points.Length;
        if (n == 0)
        {
            return;
        }
        var last = points[n - 1];
        if (n < 2)
        {
            // A single point has no previous point to give a heading, so the line from the body is
            // used. With length 3 the front ends 1.5 past the point and the back 1.5 short.
            var d = Unit(last - model!.Position);
            posFrontPath.Add(last + d * half);
            posBackPath[^1] = last - d * half;
            return;
        }
        posFrontPath.Add(last + Unit(last - points[n - 2]) * half);
        ShortenBack(half);
    }

    /// <summary>Puts the guides on the body as it stands and forgets every path.</summary>
    public void ResetPath()
    {
        Init();
        var root = model!.Position;
        var forward = frontMove ? model.Forward : -model.Forward;
        var half = lenght / 2f;
        front!.Position = root + forward * half;
        middle!.Position = root;
        back!.Position = root - forward * half;
        CleanPath();
    }

    /// <summary>
    /// Walks back from the end, dropping whole segments until the rest fits in one. With 1.5 to cut
    /// and a last segment of 1, that point goes and 0.5 comes off the segment before.
    /// </summary>
    private void ShortenBack(float remaining)
    {
        for (var i = 0; i < 10 && posBackPath.Count > 0; i++)
        {
            var end = posBackPath[^1];
            var previous = posBackPath.Count >= 2 ? posBackPath[^2] : back!.Position;
            var segment = Vector3.Distance(previous, end);
            remaining -= segment;
            if (remaining < 0f)
            {
                posBackPath[^1] = previous + Unit(end - previous) * -remaining;
                return;
            }
            posBackPath.RemoveAt(posBackPath.Count - 1);
        }
    }

    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length < SameSpot ? Vector3.Zero : v / length;
    }
}
