namespace Lagoon.Engine.Core;

/// <summary>Points of the frame where engine systems (input, tweens, physics, saves) are ticked.</summary>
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

    /// <summary>After destruction: the frame's saves are committed here.</summary>
    EndOfFrame,
}

/// <summary>An engine system the loop ticks at a fixed point of every frame.</summary>
public interface IFrameSystem
{
    void Tick(EngineContext context, FramePhase phase);
}
