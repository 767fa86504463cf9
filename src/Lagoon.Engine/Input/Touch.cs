using System.Numerics;

namespace Lagoon.Engine.Input;

/// <summary>One finger this frame, in screen pixels (origin top-left, y down).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
