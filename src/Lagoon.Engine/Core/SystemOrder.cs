namespace Lagoon.Engine.Core;

/// <summary>
/// Where each engine system ticks within its <see cref="FramePhase"/>, whatever order the systems
/// were first touched in. At the start of the frame: scene loads, the audio clock, input, asset
/// loads, then the platform host's messages; in each fixed step: physics; after Update: tweens;
/// after LateUpdate: animators, then particles. Systems that are not the engine's own come last.
/// </summary>
public enum SystemOrder
{
    Scenes,
    AudioClock,
    Input,
    Assets,
    Host,
    Physics,
    Tweens,
    Animators,
    Particles,
    Others,
}
