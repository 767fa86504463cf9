namespace Lagoon.Engine.Tweening;

/// <summary>
/// A curve of keyed values, cubic Hermite between keys (an infinite tangent holds the left value,
/// a stepped key). Outside the keyed span it reads by <see cref="PreWrapMode"/> and <see cref="PostWrapMode"/>.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>Keys in time order (a copy).</summary>
    public Keyframe[] Keys
    {
        get => (Keyframe[])keys.Clone();
        set
        {
            keys = (Keyframe[])value.Clone();
            Array.Sort(keys, static (a, b) => a.Time.CompareTo(b.Time));
        }
    }

    public int Length => keys.Length;

    public Keyframe this[int index] => keys[index];

    public CurveWrapMode PreWrapMode { get; set; }

    public CurveWrapMode PostWrapMode { get; set; }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    /// <summary>A curve from (t0, v0) to (t1, v1) that starts and ends flat.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>Adds a key in time order; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        var index = 0;
        while (index < keys.Length && keys[index].Time <= key.Time)
        {
            index++;
        }
        var grown = new Keyframe[keys.Length + 1];
        Array.Copy(keys, grown, index);
        grown[index] = key;
        Array.Copy(keys, index, grown, index + 1, keys.Length - index);
        keys = grown;
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }
        if (keys.Length == 1)
        {
            return keys[0].Value;
        }
        var first = keys[0].Time;
        var last = keys[^1].Time;
        if (time < first)
        {
            time = Wrap(time, first, last, PreWrapMode);
        }
        else if (time > last)
        {
            time = Wrap(time, first, last, PostWrapMode);
        }
        return EvaluateInside(time);
    }

    private static float Wrap(float time, float first, float last, CurveWrapMode mode)
    {
        var span = last - first;
        if (span <= 0f || mode == CurveWrapMode.Clamp || float.IsInfinity(time))
        {
            return Math.Clamp(time, first, last);
        }
        var offset = time - first;
        if (mode == CurveWrapMode.Loop)
        {
            var r = offset % span;
            return first + (r < 0f ? r + span : r);
        }
        var period = 2f * span;
        var p = offset % period;
        if (p < 0f)
        {
            p += period;
        }
        return first + (p <= span ? p : period - p);
    }

    private float EvaluateInside(float time)
    {
        // Binary search for the segment [keys[lo], keys[lo + 1]] holding the time.
        var lo = 0;
        var hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        var a = keys[lo];
        var b = keys[hi];
        var dt = b.Time - a.Time;
        if (dt <= 0f)
        {
            return time < b.Time ? a.Value : b.Value;
        }
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return time >= b.Time ? b.Value : a.Value;
        }
        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
