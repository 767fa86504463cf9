/*
 * Builds a two-piece bar in the world and resizes its fill as progress changes. Build makes both
 * pieces through Piece and hands them to the component, which keeps them so that SetValue can
 * reach the fill later. SetValue touches only the fill's width, so the back stays as built.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>A camera-facing bar over a building: a dark back and a green fill that grows from the left.</summary>
public sealed class ProgressBar : Behaviour
{
    public const float Width = 2f;
    public const float Height = 0.36f;

    public ShapeRenderer? back;
    public ShapeRenderer? fill;

    public float Value { get; private set; }

    public static Node Build(Node parent)
    {
        var node = new Node(parent.Context, "Bar", parent);
        var back = Piece(node, "Back", new Vector2(Width, Height), new Color(0.18f, 0.23f, 0.35f, 0.85f), 0f);
        back.Pivot = new Vector2(0.5f, 0.5f);
        // The fill is 0.1 smaller each way, leaving a 0.05 dark rim, and its z of -0.01 puts it
        // just in front of the back.
        var fill = Piece(node, "Fill", new Vector2(Width - 0.1f, Height - 0.1f), Color.FromHex("#5BD84A"), -0.01f);
        fill.Pivot = new Vector2(0f, 0.5f);
        // The pivot is on the left edge, so moving it 0.95 left of centre starts the fill at the
        // rim and lets it grow rightwards only.
        fill.Node.LocalPosition += new Vector3(-(Width - 0.1f) / 2f, 0f, 0f);
        node.AddComponent(new ProgressBar { back = back, fill = fill });
        return node;
    }

    /// <summary>Fills <paramref name="fraction"/> of the bar, clamped to 0..1.</summary>
    public void SetValue(float fraction)
    {
        Value = Math.Clamp(fraction, 0f, 1f);
        if (fill is not null)
        {
            // A value of 0.25 gives 1.9 * 0.25 = 0.475 units of width; the height is kept.
            fill.Size = new Vector2((Width - 0.1f) * Value, fill.Size.Y);
        }
    }

    private static ShapeRenderer Piece(Node parent, string name, Vector2 size, Color color, float z)
    {
        var node = new Node(parent.Context, name, parent) { LocalPosition = new Vector3(0f, 0f, z) };
        var shape = node.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.RoundedRectangle;
        shape.Size = size;
        shape.CornerRadius = size.Y / 2f;
        shape.Color = color;
        shape.Billboard = true;
        shape.SortingLayer = SceneCanvasTemplates.OverlayLayer;
        return shape;
    }
}
