using System.Numerics;
using System.Text.Json.Serialization;

namespace Lagoon.Game.Park;

/// <summary>
/// An attraction of a world's plan: its kind, where it stands (a plot of the layout, or its own
/// place at the water's edge) and its levels, level 1 being the build.
/// </summary>
public sealed class AttractionData
{
    public int id;

    /// <summary>An <see cref="AttractionKind"/> name.</summary>
    public string kind = "";

    [JsonIgnore]
    public AttractionKind Kind { get; set; }

    /// <summary>The layout's plot it stands on; 0 when <see cref="center"/>, <see cref="size"/> and <see cref="door"/> place it.</summary>
    public int plot;

    public Vector2 center;

    public Vector2 size = new(5f, 5f);

    public Vector2 door;

    /// <summary>Ground points the ride's line runs along from the door; without them it leads straight away from the ride.</summary>
    public Vector2[] line = [];

    /// <summary>Standing places of the ride's line.</summary>
    public int places = 12;

    /// <summary>The points the line's places are laid along: the authored ones, else straight out from the door.</summary>
    [JsonIgnore]
    public Vector2[] LinePoints => line.Length > 0 ? line : LinePlaces.Straight(door, door - center, places);

    public List<AttractionLevelData> levels = new();

    public int MaxLevel => levels.Count;
}
