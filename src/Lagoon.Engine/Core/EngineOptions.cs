using Lagoon.Engine.Content;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;

namespace Lagoon.Engine.Core;

/// <summary>What a host gives a new context: seams for the machine (clock, saves, content) and the seed.</summary>
public sealed class EngineOptions
{
    public int Seed { get; init; } = 12345;

    public IWallClock? WallClock { get; init; }

    public IPreferenceStore? Preferences { get; init; }

    public ITextAssetSource? TextAssets { get; init; }

    public bool RethrowExceptions { get; init; }
}
