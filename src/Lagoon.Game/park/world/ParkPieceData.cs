using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>One decoration: "tree", "palm", "bush", "flowers", "umbrella", "lounger", "rock", "lamp", "cactus", "hedge".</summary>
public sealed class ParkPieceData
{
    public string kind = "tree";
    public Vector2 at;
    public float rotation;
    public float scale = 1f;
}
