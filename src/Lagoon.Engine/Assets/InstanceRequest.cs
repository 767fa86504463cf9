using Lagoon.Engine.Core;

namespace Lagoon.Engine.Assets;

/// <summary>One pending or finished instantiation of a template address.</summary>
internal sealed class InstanceRequest(AssetHandle<Node> handle, Node? parent, long dueFrame)
{
    public AssetHandle<Node> Handle { get; } = handle;

    public Node? Parent { get; } = parent;

    public long DueFrame { get; } = dueFrame;

    public Node? Instance { get; set; }
}
