using Lagoon.Engine.Core;

namespace Lagoon.Engine.Assets;

public sealed partial class AssetCatalogue
{
    /// <summary>
    /// Gives back one request of a load or instantiation. The last release of a load forgets its
    /// object (a template's node is destroyed) so the next request loads afresh; releasing an
    /// instantiation destroys its node. False when the handle was already fully released.
    /// </summary>
    public bool Release(AssetHandle handle)
    {
        if (!handle.IsValid)
        {
            return false;
        }
        if (handle.Owner is InstanceRequest request)
        {
            return ReleaseRequest(request);
        }
        if (handle.Owner is not AssetLoad load)
        {
            return false;
        }
        if (--load.References == 0)
        {
            Forget(load);
        }
        return true;
    }

    private void Forget(AssetLoad load)
    {
        var table = load.ByLabel ? byLabel : byAddress;
        if (table.TryGetValue(load.Key, out var cached) && cached == load)
        {
            table.Remove(load.Key);
        }
        pending.Remove(load);
        foreach (var handle in load.Handles)
        {
            handle.IsValid = false;
            handle.Finish(null, $"The load of '{load.Key}' was released before it finished.");
        }
        if (load.Parts is not null)
        {
            foreach (var part in load.Parts)
            {
                if (--part.References == 0)
                {
                    Forget(part);
                }
            }
        }
        else if (load.Result is Node node)
        {
            context.DestroyImmediate(node);
        }
    }
}
