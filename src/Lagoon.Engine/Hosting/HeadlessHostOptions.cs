using Lagoon.Engine.Content;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;

namespace Lagoon.Engine.Hosting;

public sealed class HeadlessHostOptions
{
    public int Seed { get; init; } = 12345;

    public DateTime StartTime { get; init; } = new(2026, 3, 2, 10, 0, 0);

    public TimeZoneInfo? TimeZone { get; init; }

    public IWallClock? WallClock { get; init; }

    public IPreferenceStore? Preferences { get; init; }

    public ITextAssetSource? TextAssets { get; init; }

    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>Tests want a failing callback to fail the test rather than be logged.</summary>
    public bool RethrowExceptions { get; init; } = true;
}
