namespace Lagoon.Game.Fishing;

/// <summary>
/// What one dive recorded for its chart: the hook's depth over time, where each fish bit, the
/// deepest point and the protected stretch. Fixed-size buffers, so recording costs nothing per
/// frame; a long dive keeps every other sample and samples half as often from then on.
/// </summary>
public sealed class DiveRecord
{
    public const int SampleCapacity = 128;
    public const int CatchCapacity = 64;
    public const float FirstInterval = 0.1f;

    private readonly float[] sampleTimes = new float[SampleCapacity];
    private readonly float[] sampleDepths = new float[SampleCapacity];
    private readonly float[] catchTimes = new float[CatchCapacity];
    private readonly float[] catchDepths = new float[CatchCapacity];
    private readonly int[] catchSpecies = new int[CatchCapacity];
    private float interval = FirstInterval;
    private float nextSample;

    public int SampleCount { get; private set; }

    public int CatchCount { get; private set; }

    /// <summary>Seconds since the dive began.</summary>
    public float Length { get; private set; }

    public float ProtectDepth { get; private set; }

    public float MaxDepth { get; private set; }

    public float DeepestDepth { get; private set; }

    public float DeepestTime { get; private set; }

    /// <summary>A dive has been recorded since the last <see cref="Begin"/>.</summary>
    public bool Ended { get; private set; }

    public float SampleTime(int i) => sampleTimes[i];

    public float SampleDepth(int i) => sampleDepths[i];

    public float CatchTime(int i) => catchTimes[i];

    public float CatchDepth(int i) => catchDepths[i];

    public int CatchSpecies(int i) => catchSpecies[i];

    /// <summary>A new dive from the surface, with its protected stretch and the hook's maximum depth.</summary>
    public void Begin(float protectDepth, float maxDepth)
    {
        ProtectDepth = MathF.Max(0f, MathF.Min(protectDepth, maxDepth));
        MaxDepth = MathF.Max(0f, maxDepth);
        SampleCount = 0;
        CatchCount = 0;
        Length = 0f;
        DeepestDepth = 0f;
        DeepestTime = 0f;
        Ended = false;
        interval = FirstInterval;
        nextSample = 0f;
        Add(0f, 0f);
    }

    /// <summary>One frame of the dive: <paramref name="deltaTime"/> later the hook is at <paramref name="depth"/> (clamped to the dive's range).</summary>
    public void Sample(float deltaTime, float depth)
    {
        Length += deltaTime;
        depth = Math.Clamp(depth, 0f, MaxDepth);
        if (depth > DeepestDepth)
        {
            DeepestDepth = depth;
            DeepestTime = Length;
        }
        if (Length >= nextSample)
        {
            Add(Length, depth);
        }
    }

    /// <summary>A fish of species <paramref name="species"/> bit at <paramref name="depth"/>, now.</summary>
    public void Catch(int species, float depth)
    {
        if (CatchCount == CatchCapacity)
        {
            return;
        }
        catchTimes[CatchCount] = Length;
        catchDepths[CatchCount] = Math.Clamp(depth, 0f, MaxDepth);
        catchSpecies[CatchCount] = species;
        CatchCount++;
    }

    /// <summary>The hook is out: the last sample closes the line at the surface.</summary>
    public void End()
    {
        if (SampleCount > 0 && sampleTimes[SampleCount - 1] < Length)
        {
            Add(Length, 0f);
        }
        else if (SampleCount > 0)
        {
            sampleDepths[SampleCount - 1] = 0f;
        }
        Ended = true;
    }

    /// <summary>
    /// Puts back a dive kept in the save, as it was recorded, and ends it. False, with the record
    /// left empty, when the figures cannot be one dive (more than it holds, a point past its length
    /// or below its maximum depth, or times running backwards).
    /// </summary>
    internal bool Restore(float length, float protectDepth, float maxDepth, float deepestTime, float deepestDepth,
        IReadOnlyList<(float Time, float Depth)> samples, IReadOnlyList<(float Time, float Depth, int Species)> catches)
    {
        Begin(protectDepth, maxDepth);
        SampleCount = 0;
        if (samples.Count == 0 || samples.Count > SampleCapacity || catches.Count > CatchCapacity
            || !Within(deepestTime, deepestDepth, length, maxDepth, 0f))
        {
            return false;
        }
        var last = 0f;
        foreach (var (time, depth) in samples)
        {
            if (!Within(time, depth, length, maxDepth, last))
            {
                SampleCount = 0;
                return false;
            }
            sampleTimes[SampleCount] = time;
            sampleDepths[SampleCount] = depth;
            SampleCount++;
            last = time;
        }
        foreach (var (time, depth, species) in catches)
        {
            if (!Within(time, depth, length, maxDepth, 0f))
            {
                SampleCount = 0;
                CatchCount = 0;
                return false;
            }
            catchTimes[CatchCount] = time;
            catchDepths[CatchCount] = depth;
            catchSpecies[CatchCount] = species;
            CatchCount++;
        }
        Length = length;
        DeepestTime = deepestTime;
        DeepestDepth = deepestDepth;
        Ended = true;
        return true;
    }

    private static bool Within(float time, float depth, float length, float maxDepth, float earliest) =>
        time >= earliest && time <= length && depth >= 0f && depth <= maxDepth;

    private void Add(float time, float depth)
    {
        if (SampleCount == SampleCapacity)
        {
            Halve();
        }
        sampleTimes[SampleCount] = time;
        sampleDepths[SampleCount] = depth;
        SampleCount++;
        nextSample = time + interval;
    }

    // Keeps samples 0, 2, 4, ... and samples half as often from now on.
    private void Halve()
    {
        var kept = 0;
        for (var i = 0; i < SampleCount; i += 2)
        {
            sampleTimes[kept] = sampleTimes[i];
            sampleDepths[kept] = sampleDepths[i];
            kept++;
        }
        SampleCount = kept;
        interval *= 2f;
    }
}
