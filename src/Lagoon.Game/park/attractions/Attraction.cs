using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// One attraction of the plan on its place in the park: its level (0 while only the plot stands),
/// the box a tap hits, its drawing, and the riders on it now.
/// </summary>
public sealed partial class Attraction : Behaviour
{
    public const string NamePrefix = "Attraction_";
    public const string ArtName = "Art";
    public const float TapHeight = 3f;

    public AttractionData data = new();

    public int level;

    public int world = 1;

    public ParkWorldPalette palette = ParkWorldPalette.For("tropic");

    /// <summary>Visitors on their way, waiting at the door or riding.</summary>
    public int expected;

    public readonly List<Character> riders = new();

    public bool IsBuilt => level > 0;

    public bool IsMax => level >= data.MaxLevel;

    /// <summary>The level it runs at, or null before it is built.</summary>
    public AttractionLevelData? Current => IsBuilt ? data.levels[level - 1] : null;

    /// <summary>What the next build or upgrade gives, or null at the top level.</summary>
    public AttractionLevelData? Next => IsMax ? null : data.levels[level];

    public Vector3 Door => new(data.door.X, 0f, data.door.Y);

    /// <summary>Whether one more rider may sit down now: built, not running, a seat free.</summary>
    public bool HasSeat => !running && Current is { } now && riders.Count < now.capacity;

    public static Attraction Create(Node parent, AttractionData data, int world, int level, ParkWorldPalette palette)
    {
        var node = new Node(NamePrefix + data.id, parent) { LocalPosition = new Vector3(data.center.X, 0f, data.center.Y) };
        var attraction = node.AddComponent(new Attraction { data = data, world = world, palette = palette, level = Math.Clamp(level, 0, data.MaxLevel) });
        var hit = new Node("Tap", node) { Layer = Layer.BUILD };
        var box = hit.AddComponent<BoxCollider>();
        box.Size = new Vector3(data.size.X, TapHeight, data.size.Y);
        box.Center = new Vector3(0f, TapHeight * 0.5f, 0f);
        attraction.BuildLine();
        attraction.Redraw();
        return attraction;
    }

    /// <summary>Where rider <paramref name="index"/> of <paramref name="capacity"/> sits: spread around the middle.</summary>
    public Vector3 SeatPosition(int index, int capacity)
    {
        var radius = MathF.Min(data.size.X, data.size.Y) * 0.28f;
        var angle = MathF.Tau * index / Math.Max(1, capacity);
        return Node.Position + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius * 0.7f);
    }

    /// <summary>Draws the ride for its level; before the build the layout's plot shows instead.</summary>
    public void Redraw()
    {
        if (Node.Find(ArtName) is { } old)
        {
            Context.DestroyImmediate(old);
        }
        if (IsBuilt)
        {
            ParkAttractionArt.Draw(new Node(ArtName, Node), data.Kind, data.size, level, palette);
        }
    }
}
