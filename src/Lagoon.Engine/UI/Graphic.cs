using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>Something drawn on a canvas: a colour, and whether it catches pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rectTransform;

    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour the widgets own (button press and disabled tints); multiplies <see cref="Color"/> when drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>False lets hits pass through this graphic to whatever lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Insets of the hit area (positive shrinks, negative grows), canvas units.</summary>
    public Borders RaycastPadding { get; set; }

    public RectTransform RectTransform => rectTransform ??= Node.GetOrAddComponent<RectTransform>();

    /// <summary>Alpha of <see cref="Color"/> only, as a shortcut for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected internal override void Awake() => rectTransform = Node.GetOrAddComponent<RectTransform>();

    /// <summary>True when a canvas point falls on the hit area.</summary>
    internal bool HitArea(System.Numerics.Vector2 canvasPoint)
    {
        if (!RectTransform.CanvasToLocal(canvasPoint, out var local))
        {
            return false;
        }
        var r = RectTransform.Rect;
        var p = RaycastPadding;
        return local.X >= r.XMin + p.Left && local.X <= r.XMax - p.Right && local.Y >= r.YMin + p.Bottom && local.Y <= r.YMax - p.Top;
    }
}
