using System.Numerics;

namespace Lagoon.Engine.Navigation;

public sealed partial class WalkableArea
{
    private readonly List<OffMeshLink> offMeshLinks = new();
    private bool[] edgeIsLink = Array.Empty<bool>();

    public IReadOnlyList<OffMeshLink> OffMeshLinks => offMeshLinks;

    /// <summary>Joins two walkable points the polygons do not connect; a link with an end off the area is never used.</summary>
    public WalkableArea AddOffMeshLink(Vector3 start, Vector3 end, bool bidirectional = true)
    {
        offMeshLinks.Add(new OffMeshLink(start, end, bidirectional));
        built = false;
        return this;
    }

    // Both ends join the corner graph, so paths reach them over the polygons like any other corner.
    private void AddLinkEnds(List<(int From, int To, float Cost, bool Link)> edges)
    {
        foreach (var link in offMeshLinks)
        {
            var a = Geometry2.Flat(link.Start);
            var b = Geometry2.Flat(link.End);
            if (!InRegion(a) || !InRegion(b) || Visible(a, b))
            {
                // Ends the polygons already join need no link: the walk between them is as short.
                continue;
            }
            var from = corners.Count;
            corners.Add(a);
            corners.Add(b);
            var cost = link.Length;
            edges.Add((from, from + 1, cost, true));
            if (link.Bidirectional)
            {
                edges.Add((from + 1, from, cost, true));
            }
        }
    }
}
