/*
 * Turns pointer positions into a number and that number into anchors. A press or drag goes through
 * FollowPointer, which measures the pointer as a fraction of a track rectangle and assigns
 * NormalizedValue. That setter, Value and both bounds end in Set, which limits and stores the
 * number, redraws, then notifies. UpdateVisuals reads the stored value back as a fraction, so the
 * rectangles depend on state and not on the pointer.
 */
using System.Numerics;

namespace Lagoon.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing or
/// dragging along the slider. The fill rectangle's anchors span 0..value and the handle's sit at
/// the value, so both follow it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public bool WholeNumbers { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            // Reapplies the stored value because the new bound may clamp it, which raises the
            // event; even an unchanged value sits at another fraction and needs redrawing.
            Set(this.value, true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // Equal bounds would divide by zero, so they read as 0.
        get => minValue == maxValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    protected internal override void Start() => UpdateVisuals();

    private void FollowPointer(PointerEventData eventData)
    {
        // Checked on each event, so a slider disabled in mid-drag stops following.
        if (!IsInteractable())
        {
            return;
        }
        // The track is the parent of the fill or handle, since their anchors are fractions of that
        // parent.
        var area = FillRect?.ParentRect ?? HandleRect?.ParentRect ?? Node.GetComponent<RectTransform>();
        var canvas = area?.Canvas;
        if (area is null || canvas is null || !area.CanvasToLocal(canvas.ScreenToCanvas(eventData.Position), out var local))
        {
            return;
        }
        var r = area.Rect;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var t = horizontal
            ? (r.Width == 0f ? 0f : (local.X - r.XMin) / r.Width)
            : (r.Height == 0f ? 0f : (local.Y - r.YMin) / r.Height);
        t = Math.Clamp(t, 0f, 1f);
        // Mirrored here and again in UpdateVisuals: with RightToLeft, a pointer at 0.25 stores
        // 0.75 and the handle returns to 0.25.
        NormalizedValue = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom ? 1f - t : t;
    }

    private void Set(float newValue, bool notify)
    {
        // Bounds may be given in descending order; Math.Clamp throws when its minimum exceeds its
        // maximum.
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, lo, hi);
        if (WholeNumbers)
        {
            newValue = MathF.Round(newValue);
        }
        // Compared after clamping and rounding, so dragging within one whole step raises nothing.
        var changed = newValue != value;
        value = newValue;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged.Invoke(newValue);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var axis = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
        if (FillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (reversed)
            {
                // Reversed fills grow from the far edge: 0.25 spans 0.75 to 1.
                min = axis == 0 ? new Vector2(1f - t, 0f) : new Vector2(0f, 1f - t);
            }
            else
            {
                max = axis == 0 ? new Vector2(t, 1f) : new Vector2(1f, t);
            }
            FillRect.SetAnchors(min, max);
        }
        if (HandleRect is not null)
        {
            var at = reversed ? 1f - t : t;
            var min = axis == 0 ? new Vector2(at, 0f) : new Vector2(0f, at);
            var max = axis == 0 ? new Vector2(at, 1f) : new Vector2(1f, at);
            HandleRect.SetAnchors(min, max);
        }
    }
}
