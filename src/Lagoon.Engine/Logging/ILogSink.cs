namespace Lagoon.Engine.Logging;

/// <summary>Receives every line the game logs while output is enabled.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
