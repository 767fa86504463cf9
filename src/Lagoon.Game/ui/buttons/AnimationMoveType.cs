namespace Lagoon.Game.Ui;

/// <summary>Whether a <see cref="UIAnimation"/> plays once, bounces or repeats.</summary>
public enum AnimationMoveType
{
    Clamp = 0,
    PingPong = 1,
    Loop = 2,
}
