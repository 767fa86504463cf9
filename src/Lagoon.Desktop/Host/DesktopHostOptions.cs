namespace Lagoon.Desktop.Host;

/// <summary>How the desktop host behaves: its advert inventory, its region answer and its delays (real seconds).</summary>
public sealed record DesktopHostOptions
{
    public const string NoAdsSwitch = "none";
    public const string FailShowSwitch = "fail-show";
    public const string SlowSwitch = "slow";
    public const string InterstitialsSwitch = "interstitials";

    public static readonly string[] Switches = [NoAdsSwitch, FailShowSwitch, SlowSwitch, InterstitialsSwitch];

    /// <summary>Every rewarded load fails: there is never an advert.</summary>
    public bool NoAds { get; init; }

    /// <summary>Adverts load, but every show fails.</summary>
    public bool FailShow { get; init; }

    /// <summary>Loads take <see cref="SlowLoadDelay"/> instead of <see cref="LoadDelay"/>.</summary>
    public bool Slow { get; init; }

    /// <summary>Interstitial inventory is offered; off, every interstitial load fails.</summary>
    public bool Interstitials { get; init; }

    /// <summary>The init answer's region flags (1 = the player is there).</summary>
    public int Europe { get; init; }

    public int California { get; init; }

    public float InitDelay { get; init; } = 0.5f;

    public float ReplyDelay { get; init; } = 0.2f;

    public float LoadDelay { get; init; } = 1f;

    public float SlowLoadDelay { get; init; } = 8f;

    public float Countdown { get; init; } = 5f;

    public static DesktopHostOptions FromSwitches(IEnumerable<string> switches)
    {
        var set = switches.ToHashSet(StringComparer.Ordinal);
        return new DesktopHostOptions
        {
            NoAds = set.Contains(NoAdsSwitch),
            FailShow = set.Contains(FailShowSwitch),
            Slow = set.Contains(SlowSwitch),
            Interstitials = set.Contains(InterstitialsSwitch),
        };
    }
}
