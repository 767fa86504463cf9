/*
 * Moves a scroll view's content and maps its place to normalized values. In LateUpdate, content
 * that is not being dragged springs back or glides on by its velocity, while a drag only has its
 * speed sampled so that motion can continue afterwards. CalculateOffset and the normalized
 * accessors measure through ContentBounds in viewport space; moves are applied to the content's
 * AnchoredPosition. Velocity and previousPosition carry the motion from one frame to the next.
 */
using System.Numerics;

namespace Lagoon.Engine.UI;

public sealed partial class ScrollRect
{
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }
        var dt = Context.Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        // A zero time step is skipped because SmoothDamp divides by it.
        if (!dragging && dt > 0f)
        {
            var offset = CalculateOffset(Vector2.Zero);
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                var o = axis == 0 ? offset.X : offset.Y;
                // A nonzero offset means this axis is already past its limit, and p + o is the
                // nearest position inside.
                if (MovementType == ScrollMovementType.Elastic && o != 0f)
                {
                    p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (Inertia)
                {
                    // The rate is the share of speed left after one second, whatever the frame
                    // rate: at 0.25, half a second leaves half the speed.
                    v *= MathF.Pow(DecelerationRate, dt);
                    // The decay alone would never reach zero, so speeds under 1 unit per second
                    // are cut off.
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                if (axis == 0)
                {
                    velocity.X = v;
                    position.X = p;
                }
                else
                {
                    velocity.Y = v;
                    position.Y = p;
                }
            }
            Velocity = velocity;
            if (MovementType == ScrollMovementType.Clamped)
            {
                // The offset is worked out for the proposed move, so a step that would pass the
                // limit by 5 is pulled back by 5.
                position += CalculateOffset(position - Content.AnchoredPosition);
            }
            if (position != Content.AnchoredPosition)
            {
                SetContentPosition(position);
            }
        }
        var now = Content.AnchoredPosition;
        // NaN in previousPosition means there is no earlier sample, so neither a speed nor a
        // change event can be derived yet.
        if (dragging && Inertia && dt > 0f && !float.IsNaN(previousPosition.X))
        {
            // Smooths the drag speed: at a step of 0.02 the new sample weighs 20 percent, and from
            // 0.1 up it replaces the old value.
            Velocity = Vector2.Lerp(Velocity, (now - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        // Comparing with the last sample also catches moves made by dragging or by code, with one
        // event per frame at most. NaN differs from everything, so the first sample is stored.
        if (now != previousPosition)
        {
            if (!float.IsNaN(previousPosition.X))
            {
                OnValueChanged.Invoke(NormalizedPosition);
            }
            previousPosition = now;
        }
    }

    /// <summary>The content's bounds in viewport space, padded to at least the viewport's size about its pivot.</summary>
    private Rect ContentBounds()
    {
        // Callers check Content for null first.
        var content = Content!;
        Span<Vector2> corners = stackalloc Vector2[4];
        content.GetCanvasCorners(corners);
        var view = Viewport;
        for (var i = 0; i < 4; i++)
        {
            // Going through canvas space takes the content's own scale and rotation into account.
            view.CanvasToLocal(corners[i], out corners[i]);
        }
        var bounds = Rect.Bounds(corners[0], corners[1], corners[2], corners[3]);
        var viewSize = view.Rect.Size;
        var min = bounds.Min;
        var max = bounds.Max;
        // Content 60 wide in a viewport of 100 has an excess of 40: pivot 0 adds it all on the
        // right, pivot 0.5 adds 20 to each side. Small content thus rests where its pivot puts it.
        var excess = viewSize - bounds.Size;
        var pivot = content.Pivot;
        if (excess.X > 0f)
        {
            min.X -= excess.X * pivot.X;
            max.X += excess.X * (1f - pivot.X);
        }
        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y += excess.Y * (1f - pivot.Y);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>How far the content would have to move back to sit inside its limits after moving by <paramref name="delta"/>.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted || Content is null)
        {
            return Vector2.Zero;
        }
        var content = ContentBounds();
        var view = Viewport.Rect;
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        // The padded bounds are at least as large as the viewport, so, rounding aside, only one
        // edge per axis can leave a gap. With a view from 0 to 100, content from 10 to 250 gives
        // -10 and content from -200 to 80 gives 20. A disabled axis stays at 0.
        if (Horizontal)
        {
            if (min.X > view.XMin)
            {
                offset.X = view.XMin - min.X;
            }
            else if (max.X < view.XMax)
            {
                offset.X = view.XMax - max.X;
            }
        }
        if (Vertical)
        {
            if (max.Y < view.YMax)
            {
                offset.Y = view.YMax - max.Y;
            }
            else if (min.Y > view.YMin)
            {
                offset.Y = view.YMin - min.Y;
            }
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }
        var content = ContentBounds();
        var view = Viewport.Rect;
        var contentMin = axis == 0 ? content.XMin : content.YMin;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var hidden = (axis == 0 ? content.Width - view.Width : content.Height - view.Height);
        // With nothing hidden the division below would be by about zero, so the answer is just 0
        // or 1 by the side the content lies on.
        if (hidden <= 0.001f)
        {
            return viewMin > contentMin + 0.001f ? 1f : 0f;
        }
        // 0 means the minimum edges meet, 1 the maximum edges. Content from -30 to 170 in a view
        // from 0 to 100 hides 100 and gives 0.3.
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
        {
            return;
        }
        var content = ContentBounds();
        var view = Viewport.Rect;
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        var contentMin = axis == 0 ? content.XMin : content.YMin;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        // Solves the GetNormalized formula for the content's minimum edge. In a view starting at 0
        // with 100 hidden, 0.5 wants that edge at -50; from -30 the shift is -20. The value is not
        // clamped, so one outside 0 to 1 moves the content past its limits.
        var shift = viewMin - value * hidden - contentMin;
        if (MathF.Abs(shift) > 0.001f)
        {
            var p = Content.AnchoredPosition;
            Content.AnchoredPosition = axis == 0 ? p with { X = p.X + shift } : p with { Y = p.Y + shift };
            // Leftover speed would carry the content away from the place just set.
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>
    /// Critically damped spring step towards the target; the new speed goes back through velocity,
    /// which the caller must keep for the next frame.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps a zero smoothing time from dividing by zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates e to the power -x and stays between 0 and 1 for large steps: x = 1 gives 1
        // / 2.715, about 0.368.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step reached or crossed the target from either side; it then lands exactly
        // there and the speed becomes 0, so the spring does not oscillate.
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}
