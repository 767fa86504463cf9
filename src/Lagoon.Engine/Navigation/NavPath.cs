using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>A computed path: its corners from start to target on the area's plane. Reusable between queries.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = new();
    private readonly List<bool> byLink = new();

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

    /// <summary>True when the segment into corner <paramref name="corner"/> crosses an off-mesh link.</summary>
    public bool ReachedByLink(int corner) => byLink[corner];

    public Vector3[] ToArray() => corners.ToArray();

    public void Clear()
    {
        corners.Clear();
        byLink.Clear();
        Status = NavPathStatus.Invalid;
    }

    internal void Add(Vector3 corner, bool reachedByLink = false)
    {
        corners.Add(corner);
        byLink.Add(reachedByLink);
    }

    // Built from the target back; a flag stays with the later corner of its segment either way.
    internal void Reverse()
    {
        corners.Reverse();
        byLink.Reverse();
    }
}
