namespace Lagoon.Game.Core;

/// <summary>
/// A configuration file the game cannot start without is missing or malformed. The desktop shows
/// <see cref="Exception.Message"/> to the player and exits; nothing else in the game is fatal.
/// </summary>
public sealed class ConfigurationException : Exception
{
    public ConfigurationException(string resourcePath, string problem, long? line = null, long? position = null, Exception? inner = null)
        : base(Describe(resourcePath, problem, line, position), inner)
    {
        ResourcePath = resourcePath;
        Problem = problem;
        Line = line;
        Position = position;
    }

    public string ResourcePath { get; }

    public string Problem { get; }

    /// <summary>1-based line of the fault in the file, when the reader knows it.</summary>
    public long? Line { get; }

    /// <summary>1-based byte position of the fault in its line, when the reader knows it.</summary>
    public long? Position { get; }

    private static string Describe(string resourcePath, string problem, long? line, long? position)
    {
        var where = line is null ? "" : position is null ? $" at line {line}" : $" at line {line}, position {position}";
        return $"Configuration file \"{resourcePath}\"{where}: {problem}";
    }
}
