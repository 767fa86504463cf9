using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>A computed path: its corners from start to target on the area's plane. Reusable between queries.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = new();

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>Start first, target last; empty when the path is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Summed length of the segments between consecutive corners; 0 when invalid.</summary>
    public float Length
    {
        get
        {
            var total = 0f;
            for (var i = 1; i < corners.Count; i++)
            {
                total += Vector3.Distance(corners[i - 1], corners[i]);
            }
            return total;
        }
    }

    public Vector3[] ToArray() => corners.ToArray();

    public void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.Invalid;
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void Reverse() => corners.Reverse();
}
