namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    private readonly List<Action> beforeCommit = new();

    /// <summary>
    /// Runs <paramref name="step"/> just before a frame's saves commit, and before focus loss, pause
    /// or quit commits them: a writer that changes many times a frame writes once, here.
    /// </summary>
    public void AddBeforeCommit(Action step)
    {
        if (!beforeCommit.Contains(step))
        {
            beforeCommit.Add(step);
        }
    }

    public void RemoveBeforeCommit(Action step) => beforeCommit.Remove(step);

    private void RunBeforeCommit()
    {
        for (var i = 0; i < beforeCommit.Count; i++)
        {
            beforeCommit[i]();
        }
    }
}
