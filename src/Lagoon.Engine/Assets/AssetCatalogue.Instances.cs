using Lagoon.Engine.Core;

namespace Lagoon.Engine.Assets;

public sealed partial class AssetCatalogue
{
    private readonly List<InstanceRequest> pendingInstances = new();
    private readonly Dictionary<Node, InstanceRequest> instances = new();
    private Node? templateStore;
    private int purgeAt = 64;

    /// <summary>
    /// Builds a new node from the template at <paramref name="address"/> under <paramref name="parent"/>
    /// (null: the active scene) on a later frame, keeping the template's local placement. Never shared.
    /// </summary>
    public AssetHandle<Node> InstantiateAsync(string address, Node? parent = null)
    {
        var handle = new AssetHandle<Node>(context, address);
        var request = new InstanceRequest(handle, parent, DueFrame());
        handle.Owner = request;
        pendingInstances.Add(request);
        if (LatencyFrames <= 0)
        {
            CompleteDue();
        }
        return handle;
    }

    /// <summary>Destroys a node made by <see cref="InstantiateAsync"/>; false (and nothing destroyed) for any other node.</summary>
    public bool ReleaseInstance(Node node) => instances.TryGetValue(node, out var request) && ReleaseRequest(request);

    private void Instantiate(InstanceRequest request)
    {
        var address = request.Handle.Key;
        if (!registrations.TryGetValue(address, out var registration))
        {
            request.Handle.Finish(null, $"No asset is registered at the address '{address}'.");
            return;
        }
        if (registration.TemplateName is null)
        {
            request.Handle.Finish(null, $"The asset at '{address}' is a {registration.Kind}, not a template.");
            return;
        }
        if (request.Parent is { IsDestroyed: true })
        {
            request.Handle.Finish(null, $"The parent for '{address}' was destroyed before it could be built.");
            return;
        }
        Node? node;
        try
        {
            node = context.Templates.Instantiate(registration.TemplateName, request.Parent);
        }
        catch (Exception ex) when (!context.RethrowExceptions)
        {
            request.Handle.Finish(null, $"Building '{address}' failed: {ex.Message}");
            return;
        }
        if (node is null)
        {
            request.Handle.Finish(null, $"The template '{registration.TemplateName}' for '{address}' is not registered.");
            return;
        }
        request.Instance = node;
        instances[node] = request;
        PurgeDestroyedInstances();
        request.Handle.Finish(node, null);
    }

    /// <summary>Instances destroyed by their owners (or with their scene) are forgotten now and then, so the table does not grow for ever.</summary>
    private void PurgeDestroyedInstances()
    {
        if (instances.Count < purgeAt)
        {
            return;
        }
        foreach (var (node, request) in instances.ToArray())
        {
            if (node.IsDestroyed)
            {
                instances.Remove(node);
                request.Handle.IsValid = false;
            }
        }
        purgeAt = Math.Max(64, instances.Count * 2);
    }

    private bool ReleaseRequest(InstanceRequest request)
    {
        var handle = request.Handle;
        handle.IsValid = false;
        pendingInstances.Remove(request);
        handle.Finish(null, $"The instantiation of '{handle.Key}' was released before it finished.");
        if (request.Instance is { } node)
        {
            instances.Remove(node);
            context.Destroy(node);
        }
        return true;
    }

    /// <summary>A template's loaded node: built once, kept inactive outside every scene.</summary>
    private Node BuildTemplateAsset(string address, string templateName)
    {
        if (templateStore is null || templateStore.IsDestroyed)
        {
            var scene = new Scene(context, "AssetStore", -1);
            templateStore = new Node(context, "Templates", scene.Root);
            templateStore.SetActive(false);
        }
        return context.Templates.Instantiate(templateName, templateStore)
            ?? throw new AssetLoadException($"The template '{templateName}' for '{address}' is not registered.");
    }
}
