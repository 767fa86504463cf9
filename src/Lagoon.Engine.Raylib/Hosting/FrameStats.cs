using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Raylib.Hosting;

/// <summary>Frame times and allocations of a windowed run, counted after a warm-up.</summary>
public sealed class FrameStats
{
    internal FrameStats(int capacity)
    {
        Intervals = new FrameSamples(capacity);
        Work = new FrameSamples(capacity);
    }

    public int Frames { get; internal set; }

    public int MeasuredFrames => (int)Work.TotalFrames;

    /// <summary>Seconds between frames (includes waiting for the frame rate).</summary>
    public FrameSamples Intervals { get; }

    /// <summary>Seconds of update and draw submission per frame (excludes the wait), and bytes allocated on the main thread.</summary>
    public FrameSamples Work { get; }

    public double MeanFrameSeconds => Intervals.MeanSeconds;

    public double MeanWorkSeconds => Work.MeanSeconds;

    public double AllocatedBytesPerFrame => Work.AllocatedBytesPerFrame;

    public override string ToString() =>
        $"frames {Frames}; over the last {MeasuredFrames}: frame {Intervals.Describe()}; work {Work.Describe()}; {Work.DescribeAllocations()}";
}
