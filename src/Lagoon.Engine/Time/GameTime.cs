namespace Lagoon.Engine.Time;

/// <summary>
/// The host's clock, advanced once per frame by the loop. Scaled game time drives everything
/// that moves; unscaled and real time ignore the time scale. Fixed steps are 0.02 s of scaled time.
/// </summary>
public sealed class GameTime
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private double fixedAccumulator;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, before scaling (capped by <see cref="MaximumFrameTime"/>).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start, as of the start of this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start: the uncapped sum of frame times the host was given.</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Multiplier of game time; 0 pauses everything that runs on game time.</summary>
    public float TimeScale { get; set; } = 1f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Scaled time of the fixed step being run (advances by <see cref="FixedDeltaTime"/> per step).</summary>
    public double FixedTime { get; private set; }

    /// <summary>
    /// A single frame never counts for more than this many real seconds, and never owes more fixed
    /// steps than such a frame does at normal speed (17), so neither a hitch nor a high time scale
    /// floods fixed steps: at ×10 a slow frame's steps beyond that are dropped, and the game runs slower.
    /// </summary>
    public float MaximumFrameTime { get; set; } = 1f / 3f;

    /// <summary>Whole fixed steps dropped by the per-frame cap since start: game time the fixed steps never saw.</summary>
    public long DroppedFixedSteps { get; private set; }

    /// <summary>Frames completed before the current one (0 during the first frame).</summary>
    public int FrameCount { get; private set; }

    /// <summary>Fixed steps run since start.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>Frames per second the backend aims for; -1 lets it choose.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True while fixed steps are being run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Starts a frame of <paramref name="realSeconds"/>; returns how many fixed steps it owes.</summary>
    internal int BeginFrame(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
        {
            realSeconds = 0f;
        }
        RealtimeSinceStartup += realSeconds;
        UnscaledDeltaTime = Math.Min(realSeconds, MaximumFrameTime);
        DeltaTime = UnscaledDeltaTime * Math.Max(0f, TimeScale);
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;

        fixedAccumulator += DeltaTime;
        var steps = 0;
        var cap = (int)(MaximumFrameTime / FixedDeltaTime) + 1;
        // A small epsilon keeps 0.02 + 0.02 + ... from losing a step to rounding.
        while (fixedAccumulator + 1e-9 >= FixedDeltaTime)
        {
            fixedAccumulator -= FixedDeltaTime;
            if (steps == cap)
            {
                DroppedFixedSteps++;
                continue;
            }
            steps++;
        }
        return steps;
    }

    internal void CountFixedStep()
    {
        FixedStepCount++;
        FixedTime += FixedDeltaTime;
    }

    internal void EndFrame() => FrameCount++;
}
