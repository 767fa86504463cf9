/*
 * Severity handed to sinks with each line; Logger does not filter by it.
 */
namespace Lagoon.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
