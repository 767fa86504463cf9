namespace Lagoon.Engine.Logging;

/// <summary>Keeps every logged line in memory so tests can assert on exact log texts.</summary>
public sealed class LogCapture : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;

    public void Write(LogLevel level, string message) => lines.Add((level, message));

    public bool Contains(string message) => lines.Exists(l => l.Message == message);

    public bool Contains(LogLevel level, string message) => lines.Exists(l => l.Level == level && l.Message == message);

    public int Count(string message) => lines.Count(l => l.Message == message);

    public void Clear() => lines.Clear();
}
