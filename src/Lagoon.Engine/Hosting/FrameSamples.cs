namespace Lagoon.Engine.Hosting;

/// <summary>
/// Times and allocations of measured frames, kept in arrays made once so that measuring a frame
/// allocates nothing; answers the mean, median, 99th percentile and worst.
/// </summary>
public sealed class FrameSamples
{
    private readonly double[] seconds;
    private readonly long[] allocations;
    private long allocatedBytes;

    /// <param name="capacity">The most frames kept; later ones replace the oldest.</param>
    public FrameSamples(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        seconds = new double[capacity];
        allocations = new long[capacity];
    }

    public int Count { get; private set; }

    public long TotalFrames { get; private set; }

    public void Add(double frameSeconds, long allocated)
    {
        seconds[(int)(TotalFrames % seconds.Length)] = frameSeconds;
        allocations[(int)(TotalFrames % seconds.Length)] = allocated;
        TotalFrames++;
        Count = (int)Math.Min(TotalFrames, seconds.Length);
        allocatedBytes += allocated;
    }

    public double MeanSeconds => Count == 0 ? 0 : Sum() / Count;

    public double AllocatedBytesPerFrame => TotalFrames == 0 ? 0 : (double)allocatedBytes / TotalFrames;

    /// <summary>The frame time below which <paramref name="fraction"/> of the kept frames fall (nearest rank).</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
        {
            return 0;
        }
        var sorted = seconds.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(fraction * Count) - 1;
        return sorted[Math.Clamp(rank, 0, Count - 1)];
    }

    /// <summary>The bytes the median kept frame allocated: 0 when most frames allocate nothing.</summary>
    public long MedianAllocatedBytes
    {
        get
        {
            if (Count == 0)
            {
                return 0;
            }
            var sorted = allocations.AsSpan(0, Count).ToArray();
            Array.Sort(sorted);
            return sorted[(Count - 1) / 2];
        }
    }

    /// <summary>How many kept frames allocated anything at all.</summary>
    public int FramesThatAllocated
    {
        get
        {
            var n = 0;
            for (var i = 0; i < Count; i++)
            {
                n += allocations[i] > 0 ? 1 : 0;
            }
            return n;
        }
    }

    /// <summary>"allocated 120 B/frame (median 0 B, 3 of 600 frames allocated)".</summary>
    public string DescribeAllocations() =>
        FormattableString.Invariant($"allocated {AllocatedBytesPerFrame:0} B/frame (median {MedianAllocatedBytes} B, {FramesThatAllocated} of {Count} frames allocated)");

    public double WorstSeconds => Count == 0 ? 0 : seconds.AsSpan(0, Count).ToArray().Max();

    /// <summary>"mean 1.23 ms, p50 1.10 ms, p99 3.40 ms, worst 5.00 ms".</summary>
    public string Describe() =>
        FormattableString.Invariant($"mean {MeanSeconds * 1000:0.000} ms, p50 {Percentile(0.5) * 1000:0.000} ms, p99 {Percentile(0.99) * 1000:0.000} ms, worst {WorstSeconds * 1000:0.000} ms");

    private double Sum()
    {
        double sum = 0;
        for (var i = 0; i < Count; i++)
        {
            sum += seconds[i];
        }
        return sum;
    }
}
