using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>An authored route: the world positions of its child nodes in child order; each child's rotation is the heading there.</summary>
public sealed class LinePath : Behaviour
{
    public int id;

    public Vector3[] GetPath() => GetPath(0);

    /// <summary>The points from child <paramref name="index"/> to the end; empty past the last child.</summary>
    public Vector3[] GetPath(int index)
    {
        var children = Node.Children;
        if (index >= children.Count)
        {
            return Array.Empty<Vector3>();
        }
        index = Math.Max(0, index);
        var points = new Vector3[children.Count - index];
        for (var i = index; i < children.Count; i++)
        {
            points[i - index] = children[i].Position;
        }
        return points;
    }

    public Vector3[] GetReversePath()
    {
        var points = GetPath();
        Array.Reverse(points);
        return points;
    }

    public Vector3 GetFirstDirection() => Heading(0);

    public Vector3 GetLastDirection() => Heading(Node.Children.Count - 1);

    private Vector3 Heading(int index)
    {
        var children = Node.Children;
        return children.Count == 0 ? Vector3.Zero : children[index].EulerAngles;
    }
}
