using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.App;

public static class SceneUtil
{
    /// <summary>The build's developer device; such a device gets extra fishing attempts.</summary>
    public const string DeveloperDeviceName = "Lagoon Developer";

    private const int MaxChildren = 99_999;

    /// <summary>Appends the node (when <paramref name="containSelf"/>) and then every descendant, depth first.</summary>
    public static void GetAllChild(List<Node> list, Node node, bool containSelf)
    {
        if (list.Count > MaxChildren)
        {
            return;
        }
        if (containSelf)
        {
            list.Add(node);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            GetAllChild(list, node.GetChild(i), true);
        }
    }

    public static bool IsInViewport(Node node) => IsInViewport(node.Position);

    /// <summary>In front of the main camera and strictly inside its viewport.</summary>
    public static bool IsInViewport(Vector3 position)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return false;
        }
        var toPoint = position - camera.Node.Position;
        if (toPoint.Length() < 0.00001f || Vector3.Dot(toPoint, camera.Node.Forward) <= 0f)
        {
            return false;
        }
        var viewport = camera.WorldToViewportPoint(position);
        return viewport.X > 0f && viewport.X < 1f && viewport.Y > 0f && viewport.Y < 1f;
    }

    public static bool IsMyDevice() => EngineContext.Current.Screen.DeviceName == DeveloperDeviceName;
}
