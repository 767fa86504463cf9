using Lagoon.Desktop.Host;

namespace Lagoon.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions
{
    public string? DataDir { get; init; }

    public int? Frames { get; init; }

    /// <summary>Seconds of play at the start of a counted run left out of its statistics; null leaves the host's default.</summary>
    public double? WarmUpSeconds { get; init; }

    public string? Screenshot { get; init; }

    public string? Script { get; init; }

    public bool Headless { get; init; }

    /// <summary>Write a copy of the save to this file and exit.</summary>
    public string? Export { get; init; }

    /// <summary>Replace the save by the one in this file and exit.</summary>
    public string? Import { get; init; }

    public bool Dev { get; init; }

    /// <summary>Keep the engine's log lines on after start-up (release play switches them off).</summary>
    public bool Verbose { get; init; }

    /// <summary>"main" or "stress"; null plays (which shows the gallery until the game boots).</summary>
    public string? Gallery { get; init; }

    /// <summary>What the desktop host does with adverts (the --ads switches).</summary>
    public DesktopHostOptions Ads { get; init; } = new();

    /// <summary>Run without waiting for the frame rate (for frame time figures).</summary>
    public bool Unthrottled { get; init; }

    /// <summary>Stop once the park takes taps and print the seconds since the process started (start-up figures).</summary>
    public bool UntilReady { get; init; }

    /// <summary>Count only the frames of a fishing round underway (allocation figures of a round).</summary>
    public bool CountRound { get; init; }
}
