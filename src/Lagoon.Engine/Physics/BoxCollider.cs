using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Physics;

/// <summary>
/// A box in the node's space (centre and size before the node's scale), tested on the node's layer.
/// The box follows the node's world position, scale and its turn about the vertical axis; pitch and
/// roll are ignored, so it always stands upright. Only enabled colliders on active nodes take part.
/// </summary>
public sealed class BoxCollider : Behaviour
{
    internal int serial;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A trigger reports overlaps through <see cref="ITriggerHandler"/>; ray casts see it too unless told not to.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => Node.Layer;

    /// <summary>The collider's box in world space as of now.</summary>
    public UprightBox WorldBox
    {
        get
        {
            var node = Node;
            var forward = node.Forward;
            var flat = new Vector2(forward.X, forward.Z);
            if (flat.LengthSquared() < 1e-8f)
            {
                // Pitched straight up or down: the right axis still carries the heading.
                var right = node.Right;
                flat = new Vector2(-right.Z, right.X);
            }
            flat = Vector2.Normalize(flat);
            var scale = Vector3.Abs(node.LossyScale);
            var c = Center * scale;
            var rightAxis = new Vector2(flat.Y, -flat.X);
            var position = node.Position;
            var world = new Vector3(
                position.X + rightAxis.X * c.X + flat.X * c.Z,
                position.Y + c.Y,
                position.Z + rightAxis.Y * c.X + flat.Y * c.Z);
            return new UprightBox(world, Vector3.Abs(Size) * scale * 0.5f, rightAxis);
        }
    }

    protected internal override void OnEnable() => Context.Physics.Add(this);

    protected internal override void OnDisable() => Context.Physics.Remove(this);
}
