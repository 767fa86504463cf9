using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    private bool frameFaulted;

    /// <summary>
    /// Raised after a frame in which game code threw: the store dropped that frame's writes, so
    /// whatever the game keeps in memory over the save must be read again.
    /// </summary>
    public event Action? FrameRolledBack;

    /// <summary>How many frames were rolled back since the host started.</summary>
    public int FramesRolledBack { get; private set; }

    /// <summary>
    /// Logs a callback that threw and marks the frame as failed: a flow may have stopped between a
    /// spend and its grant, so none of the frame's writes may land.
    /// </summary>
    internal void CallbackFailed(string message)
    {
        frameFaulted = true;
        Logger.Write(LogLevel.Error, message);
    }

    /// <summary>Ends the frame's batch: committed when the frame ran clean, dropped when anything threw.</summary>
    private void EndFrameBatch(IFrameBatchedStore? batched, bool threw)
    {
        var faulted = threw || frameFaulted;
        frameFaulted = false;
        if (batched is null)
        {
            return;
        }
        if (!faulted)
        {
            batched.CommitBatch();
            return;
        }
        batched.DiscardBatch();
        FramesRolledBack++;
        Logger.Write(LogLevel.Error, "A frame failed; what it saved was undone");
        FrameRolledBack?.Invoke();
    }
}
