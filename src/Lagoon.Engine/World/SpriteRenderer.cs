using System.Numerics;

namespace Lagoon.Engine.World;

/// <summary>
/// A sprite in the world. Flat sprites lie in their node's local x-y plane (turn the node 90° about
/// x to lay a pool or a path on the x-z ground); billboards stand at the node's position facing the
/// camera, upright on screen, turned only by the node's z angle.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public string? SpriteName { get; set; }

    /// <summary>Size in world units before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Point of the sprite on the node: (0, 0) its bottom-left, (1, 1) its top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Mirror the picture left to right (the quad stays where it is).</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Face the camera instead of lying in the node's plane.</summary>
    public bool Billboard { get; set; }

    public override WorldBounds GetBounds() => QuadBounds.Of(Node, Size, Pivot, Billboard);

    internal override void AddTo(WorldDrawList list)
    {
        ref var item = ref list.Begin(this, WorldDrawKind.Sprite);
        item.SpriteName = SpriteName;
        QuadBounds.SetQuad(list, ref item, Node, Size, Pivot, Billboard, FlipX, FlipY);
        list.End(ref item);
    }
}
