using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public static class ExpandUtility
{
    /// <summary>The node's component of type <typeparamref name="T"/>, added first if missing.</summary>
    public static T GetOrAddComponent<T>(Node node) where T : Component, new() => node.GetComponent<T>() ?? node.AddComponent<T>();

    public static T GetOrAddComponent<T>(Component component) where T : Component, new() => GetOrAddComponent<T>(component.Node);
}
