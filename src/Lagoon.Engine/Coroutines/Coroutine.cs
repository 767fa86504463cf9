using System.Collections;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Coroutines;

/// <summary>A running routine owned by a behaviour; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> stack = new();
    internal WaitKind wait;
    internal double resumeAt;
    internal long resumeFrame;
    internal Func<bool>? condition;
    internal bool conditionValue;
    internal Coroutine? awaited;
    internal bool fixedStepSeen;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Behaviour Owner { get; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal enum WaitKind
    {
        None,
        NextFrame,
        ScaledTime,
        RealTime,
        Condition,
        FixedStep,
        EndOfFrame,
        Coroutine,
    }
}
