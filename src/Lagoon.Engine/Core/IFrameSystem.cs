namespace Lagoon.Engine.Core;

/// <summary>Points of the frame where engine systems (input, tweens, physics) are ticked, each in <see cref="SystemOrder"/>.</summary>
public enum FramePhase
{
    /// <summary>Start of the frame, before Start calls: input is read here.</summary>
    BeginFrame,

    /// <summary>Inside each fixed step, after FixedUpdate calls (physics triggers).</summary>
    FixedStep,

    /// <summary>After Update and coroutines: tweens and other time-driven values.</summary>
    AfterUpdate,

    /// <summary>After LateUpdate, before destruction: layout, animation sampling, particles.</summary>
    AfterLateUpdate,

    /// <summary>
    /// Last of the frame, after destruction and end-of-frame coroutines. The frame's saves are not
    /// committed here but after it, as the frame closes: together, or all dropped when game code threw.
    /// </summary>
    EndOfFrame,
}

/// <summary>An engine system the loop ticks at a fixed point of every frame.</summary>
public interface IFrameSystem
{
    void Tick(EngineContext context, FramePhase phase);
}
