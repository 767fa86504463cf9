using System.Numerics;
using System.Text.Json.Serialization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// A service of a world's plan: where it stands, the door it serves at, the line in front of the
/// door, how many it serves at once and for how long, and what one visit pays.
/// </summary>
public sealed class ServiceData
{
    /// <summary>A <see cref="ServiceKind"/> name.</summary>
    public string kind = "";

    [JsonIgnore]
    public ServiceKind Kind { get; set; }

    public Vector2 center;

    public Vector2 size = new(3f, 2f);

    public Vector2 door;

    /// <summary>Ground points the line runs along from the door outwards; its places are spaced along them.</summary>
    public Vector2[] line = [];

    /// <summary>Standing places of the line.</summary>
    public int places = 8;

    /// <summary>The points the line's places are laid along: the authored ones, else straight out from the door.</summary>
    [JsonIgnore]
    public Vector2[] LinePoints => line.Length > 0 ? line : LinePlaces.Straight(door, door - center, places);

    /// <summary>Visitors served at once.</summary>
    public int counters = 1;

    public float serviceTime = 2f;

    /// <summary>"amount/unit" a visit pays; "0" for the free services.</summary>
    public string price = "0";

    /// <summary>True where the layout already draws a building here: only the sign is added.</summary>
    public bool onBuilding;

    [JsonIgnore]
    public Currency Price { get; set; } = new();
}
