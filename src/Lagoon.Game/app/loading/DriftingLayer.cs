using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// A layer of bubbles drifting up behind or in front of the loading screen. The speed is
/// (x, y, tile width, tile height) as a scrolling material takes it: x and y are tiles per
/// ten seconds, the tile is a share of the layer's size; the layer wraps one tile.
/// </summary>
public sealed class DriftingLayer : Behaviour
{
    private Vector4 moveSpeed;
    private Vector2 offset;
    private Vector3 home;
    private bool homed;

    /// <summary>Canvas units of one tile.</summary>
    public Vector2 TileSize { get; set; } = new(375f, 667f);

    public Vector4 MoveSpeed => moveSpeed;

    public void SetMoveSpeed(Vector4 speed) => moveSpeed = speed;

    protected override void Update()
    {
        if (!homed)
        {
            home = Node.LocalPosition;
            homed = true;
        }
        var tile = TileSize;
        offset += new Vector2(moveSpeed.X, moveSpeed.Y) * tile * 0.1f * moveSpeed.Z * Context.Time.DeltaTime;
        offset = new Vector2(Wrap(offset.X, tile.X), Wrap(offset.Y, tile.Y));
        Node.LocalPosition = home + new Vector3(offset.X, offset.Y, 0f);
    }

    private static float Wrap(float v, float size) => size <= 0f ? 0f : v - MathF.Floor(v / size) * size;
}
