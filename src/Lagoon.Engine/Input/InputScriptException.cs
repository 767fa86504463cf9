namespace Lagoon.Engine.Input;

/// <summary>A malformed input script; the message starts with the line number.</summary>
public sealed class InputScriptException : FormatException
{
    public InputScriptException(int line, string message)
        : base($"line {line}: {message}")
    {
        Line = line;
    }

    public int Line { get; }
}
