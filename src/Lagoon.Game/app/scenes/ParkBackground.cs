using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.App;

/// <summary>Lays a park's water and grass flat on the x-z ground, back to front.</summary>
public static class ParkBackground
{
    public const string RootName = "Background";

    // Flat shapes lie in their node's x-y plane; a quarter turn about x puts that plane on the ground.
    private static readonly Quaternion onGround = MathEx.Euler(90f, 0f, 0f);

    public static Node Build(ParkLayout layout, Node? parent = null)
    {
        var root = new Node(RootName, parent);
        var margin = new Vector2(2f * layout.WaterMargin);
        Layer(root, "Shallows", layout.GroundSize + margin, layout.Shallows, 1f, 0);
        Layer(root, "Beach", layout.GroundSize + new Vector2(0.8f), layout.Sand, 0.8f, 1);
        Layer(root, "Grass", layout.GroundSize, layout.Grass, 0.6f, 2);
        return root;
    }

    private static void Layer(Node root, string name, Vector2 size, Color color, float cornerRadius, int order)
    {
        var node = new Node(name, root) { LocalRotation = onGround };
        var shape = node.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.RoundedRectangle;
        shape.Size = size;
        shape.CornerRadius = cornerRadius;
        shape.Color = color;
        shape.SortingOrder = order;
    }
}
