using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Navigation;

namespace Lagoon.Game.Park;

/// <summary>
/// A built park world: its layout, the drawing of it, the routes under the <see cref="PathManager"/>
/// and the walkable area the navigation agents use.
/// </summary>
public sealed class ParkWorld : Behaviour
{
    public const string RootName = "ParkWorld";
    public const string PathsName = "PathManager";

    public int World { get; private set; }

    public ParkWorldLayout Layout { get; private set; } = new();

    /// <summary>The paved ground, where lines stand (<see cref="ParkPaving"/>); service houses cut themselves out as they are built.</summary>
    public WalkableArea Paving { get; private set; } = new();

    /// <summary>The plot with <paramref name="id"/>, or null.</summary>
    public ParkPlotData? Plot(int id) => Layout.plots.Find(p => p.id == id);

    /// <summary>Builds world <paramref name="world"/> from its authored layout and makes its walkable area the host's.</summary>
    public static ParkWorld Build(int world, Node? parent = null)
    {
        var layout = ParkWorldLayouts.Load(world);
        var root = new Node(RootName, parent);
        var park = root.AddComponent<ParkWorld>();
        park.World = world;
        park.Layout = layout;
        park.Paving = ParkPaving.Build(layout);
        var area = ParkWorldNavigation.Build(layout);
        ParkWorldDrawing.Draw(new Node("Art", root), layout, area);
        BuildPaths(new Node(PathsName, root), layout);
        root.Context.Navigation.Area = area;
        return park;
    }

    private static void BuildPaths(Node node, ParkWorldLayout layout)
    {
        var manager = node.AddComponent<PathManager>();
        foreach (var data in layout.paths)
        {
            var pathNode = new Node("Path_" + data.id.ToString(CultureInfo.InvariantCulture), node);
            var path = pathNode.AddComponent<LinePath>();
            path.id = data.id;
            var p = data.points;
            for (var i = 0; i < p.Length; i++)
            {
                var ahead = i + 1 < p.Length ? p[i + 1] - p[i] : i > 0 ? p[i] - p[i - 1] : Vector2.UnitY;
                var heading = ahead.LengthSquared() > 1e-8f ? MathEx.LookRotation(new Vector3(ahead.X, 0f, ahead.Y)) : Quaternion.Identity;
                _ = new Node("Point_" + i.ToString(CultureInfo.InvariantCulture), pathNode)
                {
                    LocalPosition = new Vector3(p[i].X, 0f, p[i].Y),
                    LocalRotation = heading,
                };
            }
            manager.rubbishPaths.Add(path);
        }
    }
}
