namespace Lagoon.Engine.Raylib.Hosting;

/// <summary>How the window opens and what it draws text with.</summary>
public sealed class RaylibHostOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Lagoon";

    /// <summary>Font files in fallback order, each with the fontconfig pattern that replaces it when it is missing or damaged.</summary>
    public IReadOnlyList<(string Path, string FallbackPattern)> Fonts { get; init; } = [];

    /// <summary>Code points the texts of the current language use (printable ASCII is always added).</summary>
    public IEnumerable<int> Codepoints { get; init; } = [];

    /// <summary>False for a run that must not make sound (screenshots, benchmarks).</summary>
    public bool Audio { get; init; } = true;

    /// <summary>Frames per second to aim for; 0 takes the engine's target frame rate, -1 runs unthrottled.</summary>
    public int TargetFps { get; init; }
}
