using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> (the node's own rectangle unless
/// set; add a <see cref="RectMask"/> there to clip). Dragging moves the content, with inertia after
/// release and elastic edges; the wheel scrolls it. Normalised position 0 is the left or bottom
/// end, 1 the right or top end.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? viewport;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition = new(float.NaN);
    private bool dragging;

    public RectTransform? Content { get; set; }

    public RectTransform Viewport
    {
        get => viewport ?? Node.GetOrAddComponent<RectTransform>();
        set => viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Raised with the normalised position after the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !ToViewport(eventData.Position, out pointerStart))
        {
            return;
        }
        contentStart = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null || !ToViewport(eventData.Position, out var local))
        {
            return;
        }
        var position = contentStart + Restrict(local - pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            var view = Viewport.Rect.Size;
            if (offset.X != 0f)
            {
                position.X -= RubberDelta(offset.X, view.X);
            }
            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, view.Y);
            }
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null)
        {
            return;
        }
        // Wheel away from the user shows what lies above (or to the left).
        var notches = eventData.ScrollDelta.Y;
        var delta = Vertical ? new Vector2(0f, -notches) : new Vector2(notches, 0f);
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType == ScrollMovementType.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }
        SetContentPosition(position);
    }

    /// <summary>Stops any coasting or spring-back.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    private Vector2 Restrict(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    private bool ToViewport(Vector2 screenPoint, out Vector2 local)
    {
        var canvas = Viewport.Canvas;
        local = default;
        return canvas is not null && Viewport.CanvasToLocal(canvas.ScreenToCanvas(screenPoint), out local);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null)
        {
            return;
        }
        var current = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
}
