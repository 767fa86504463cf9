using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.App;

/// <summary>A scene load or unload that completes on a later frame; coroutines can yield it.</summary>
public abstract class SceneOperation : ICompletable
{
    private Func<bool>? isCompleteFunc;

    protected SceneOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 when queued, 1 when done.</summary>
    public float Progress { get; protected set; }

    public bool IsDone { get; private set; }

    /// <summary>Raised once, on the frame the operation completes.</summary>
    public event Action<SceneOperation>? Completed;

    public bool IsComplete => IsDone;

    public Func<bool> IsCompleteFunc => isCompleteFunc ??= () => IsDone;

    /// <summary>Does this frame's share of the work; true when the operation is finished.</summary>
    internal abstract bool Advance(SceneRegistry registry);

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
