namespace Lagoon.Engine.Logging;

/// <summary>A host's logger: fans lines out to its sinks unless output is switched off.</summary>
public sealed class Logger
{
    private readonly List<ILogSink> sinks = new();

    /// <summary>When false nothing reaches the sinks (release play switches logs off).</summary>
    public bool Enabled { get; set; } = true;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            WriteAlways(level, message);
        }
    }

    /// <summary>Writes even while output is off: for lines a developer switched on by name.</summary>
    public void WriteAlways(LogLevel level, string message)
    {
        for (var i = 0; i < sinks.Count; i++)
        {
            sinks[i].Write(level, message);
        }
    }
}
