using Lagoon.Engine.Core;

namespace Lagoon.Engine.Assets;

public sealed partial class AssetCatalogue
{
    private bool completing;

    void IFrameSystem.Tick(EngineContext ctx, FramePhase phase) => CompleteDue();

    /// <summary>Finishes every load and instantiation that is due, in request order.</summary>
    private void CompleteDue()
    {
        // A completion handler that asks for more (at latency 0) is served by the pass already running.
        if (completing)
        {
            return;
        }
        completing = true;
        try
        {
            CompleteDuePass();
        }
        finally
        {
            completing = false;
        }
    }

    private void CompleteDuePass()
    {
        var frame = context.Time.FrameCount;
        // Completion handlers may start new requests; those wait for their own due frame.
        for (var i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            if (load.DueFrame <= frame && (load.Parts is null || load.Parts.TrueForAll(static p => p.Done)))
            {
                pending.RemoveAt(i--);
                Complete(load);
            }
        }
        for (var i = 0; i < pendingInstances.Count; i++)
        {
            var request = pendingInstances[i];
            if (request.DueFrame <= frame)
            {
                pendingInstances.RemoveAt(i--);
                Instantiate(request);
            }
        }
    }
}
