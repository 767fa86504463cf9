using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Vertices and triangles (three indices each) a widget produces for a backend that draws meshes.</summary>
public sealed class WidgetMesh
{
    public List<MeshVertex> Vertices { get; } = new();

    public List<int> Indices { get; } = new();

    public int QuadCount => Vertices.Count / 4;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Corners min-min, min-max, max-max, max-min; triangles (0, 1, 2) and (2, 3, 0).</summary>
    public void AddQuad(MeshVertex minMin, MeshVertex minMax, MeshVertex maxMax, MeshVertex maxMin)
    {
        var start = Vertices.Count;
        Vertices.Add(minMin);
        Vertices.Add(minMax);
        Vertices.Add(maxMax);
        Vertices.Add(maxMin);
        Indices.AddRange([start, start + 1, start + 2, start + 2, start + 3, start]);
    }
}
