using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>A pool, lawn or building footprint: "rect", "round", "oval", "kidney" or "bean" of a size around a centre, turned by degrees.</summary>
public sealed class ParkShapeData
{
    public string shape = "rect";
    public Vector2 center;
    public Vector2 size = new(4f, 4f);
    public float rotation;

    /// <summary>Buildings: "kiosk", "gate", "changing", "tower"; pools: "pool", "kids", "lap", "spa".</summary>
    public string kind = "";
}
