using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>Keeps the rod's visible line running from the rod tip to the line end, wherever the cast swings them.</summary>
public sealed class FishingRodLine : Behaviour
{
    public Node? tip;
    public Node? lineEnd;

    private ShapeRenderer? shape;

    protected override void LateUpdate()
    {
        if (tip is null || lineEnd is null)
        {
            return;
        }
        shape ??= GetComponent<ShapeRenderer>();
        if (shape is null)
        {
            return;
        }
        var from = Node.InverseTransformPoint(tip.Position);
        var to = Node.InverseTransformPoint(lineEnd.Position);
        shape.LineStart = new System.Numerics.Vector2(from.X, from.Y);
        shape.LineEnd = new System.Numerics.Vector2(to.X, to.Y);
    }
}
