using System.Numerics;

namespace Lagoon.Engine.Input;

/// <summary>One timed line of an input script. Points are canvas units of the primary canvas (origin bottom-left, y up).</summary>
public readonly record struct InputScriptEvent(double Time, InputScriptEventKind Kind, Vector2 Point, Key Key, string? Text, float Amount, int Line);
