namespace Lagoon.Engine.Tweening;

/// <summary>How an <see cref="AnimationCurve"/> reads before its first key or after its last.</summary>
public enum CurveWrapMode
{
    /// <summary>Hold the first or last key's value.</summary>
    Clamp,

    /// <summary>Repeat the keyed span.</summary>
    Loop,

    /// <summary>Play the keyed span forwards, then backwards, and so on.</summary>
    PingPong,
}
