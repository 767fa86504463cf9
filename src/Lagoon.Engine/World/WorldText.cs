using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>
/// A string in the world (money pops, labels), facing the camera unless <see cref="Billboard"/> is
/// off, in which case it lies in its node's x-y plane. Its box is measured with the host's text
/// measurer; <see cref="Alignment"/> says which point of the box sits on the node.
/// </summary>
public sealed class WorldText : WorldRenderer
{
    private string? measuredText;
    private float measuredSize;
    private string? measuredFont;
    private Vector2 measured;

    public string Text { get; set; } = string.Empty;

    /// <summary>Font size (em height) in world units before the node's scale.</summary>
    public float Size { get; set; } = 0.5f;

    public string? Font { get; set; }

    public WorldTextAlignment Alignment { get; set; } = WorldTextAlignment.MiddleCenter;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline width in world units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public bool Billboard { get; set; } = true;

    /// <summary>Width and height of the text's box in world units, before the node's scale.</summary>
    public Vector2 MeasuredSize
    {
        get
        {
            if (!ReferenceEquals(measuredText, Text) || measuredSize != Size || measuredFont != Font)
            {
                measured = Measure();
                measuredText = Text;
                measuredSize = Size;
                measuredFont = Font;
            }
            return measured;
        }
    }

    /// <summary>The point of the box on the node: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot
    {
        get
        {
            var a = (int)Alignment;
            return new Vector2((a % 3) * 0.5f, 1f - (a / 3) * 0.5f);
        }
    }

    public override WorldBounds GetBounds() => QuadBounds.Of(Node, MeasuredSize, Pivot, Billboard);

    internal override void AddTo(WorldDrawList list)
    {
        if (string.IsNullOrEmpty(Text))
        {
            return;
        }
        ref var item = ref list.Begin(this, WorldDrawKind.Text);
        var unit = list.View.PixelsPerUnit * MathF.Abs(Node.LossyScale.Y);
        item.Text = Text;
        item.FontSize = Size * unit;
        item.Alignment = Alignment;
        item.OutlineColor = OutlineColor;
        item.OutlineWidth = OutlineWidth * unit;
        QuadBounds.SetQuad(list, ref item, Node, MeasuredSize, Pivot, Billboard, false, false);
        list.End(ref item);
    }

    private Vector2 Measure()
    {
        var measurer = Context.UI.TextMeasurer;
        var widest = 0f;
        var line = 0f;
        var lines = 1;
        foreach (var c in Text)
        {
            if (c == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                lines++;
                continue;
            }
            line += measurer.Advance(c, Font, Size);
        }
        widest = MathF.Max(widest, line);
        return new Vector2(widest, lines * measurer.LineHeight(Font, Size));
    }
}
