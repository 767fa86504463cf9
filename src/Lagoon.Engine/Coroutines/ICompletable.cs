namespace Lagoon.Engine.Coroutines;

/// <summary>Something a coroutine can yield to wait for its completion (asset handles, tweens).</summary>
public interface ICompletable
{
    bool IsComplete { get; }

    /// <summary>A cached delegate reading <see cref="IsComplete"/>, so waiting allocates nothing per frame.</summary>
    Func<bool> IsCompleteFunc { get; }
}
