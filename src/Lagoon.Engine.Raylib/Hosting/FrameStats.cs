namespace Lagoon.Engine.Raylib.Hosting;

/// <summary>Frame times and allocations of a windowed run, counted after a warm-up.</summary>
public sealed class FrameStats
{
    public int Frames { get; internal set; }

    public int MeasuredFrames { get; internal set; }

    /// <summary>Mean seconds between frames (includes waiting for the frame rate).</summary>
    public double MeanFrameSeconds { get; internal set; }

    /// <summary>Mean seconds of update and draw submission per frame (excludes the wait).</summary>
    public double MeanWorkSeconds { get; internal set; }

    /// <summary>Mean bytes allocated on the main thread per measured frame.</summary>
    public double AllocatedBytesPerFrame { get; internal set; }

    public override string ToString() =>
        $"frames {Frames}, mean frame {MeanFrameSeconds * 1000:0.00} ms, mean work {MeanWorkSeconds * 1000:0.00} ms, " +
        $"allocated {AllocatedBytesPerFrame:0} B/frame over the last {MeasuredFrames} frames";
}
