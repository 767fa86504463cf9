namespace Lagoon.Engine.Coroutines;

/// <summary>Base of the typed waits a coroutine may yield. Yielding null waits one frame.</summary>
public abstract class YieldInstruction
{
}

/// <summary>Waits this many seconds of scaled game time (stretches and stops with the time scale).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits this many real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until the condition holds, checked once per frame from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits while the condition holds, checked once per frame from the next frame on.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes right after the next fixed step's FixedUpdate calls.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    public static readonly WaitForFixedUpdate Instance = new();
}

/// <summary>Resumes at the end of the current frame, after late updates and destruction.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Waits this many frames (1 behaves like yielding null).</summary>
public sealed class WaitForFrames(int frames) : YieldInstruction
{
    public int Frames { get; } = frames;
}
