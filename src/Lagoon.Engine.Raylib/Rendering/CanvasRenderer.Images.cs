/*
 * Turns one image item of a canvas draw list into textured quads and triangles. DrawImage resolves
 * the sprite and picks plain, sliced, linear fill or radial fill drawing. The shapes are worked
 * out in the item's unit square, with (0,0) at its top left and y down, and become screen pixels
 * only at the end, through the item's corner points. That is why rotated or skewed items need no
 * case of their own. Apart from the texture lookup the methods are static and keep no state
 * between items.
 */
using System.Numerics;
using Lagoon.Engine.UI;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Rendering;

public sealed partial class CanvasRenderer
{
    private void DrawImage(in DrawItem item)
    {
        // Has to come before Get, which would ask the library for the image and so wait for a bake
        // still under way.
        if (!textures.IsReady(item.Sprite))
        {
            return;
        }
        var sprite = textures.Get(item.Sprite);
        // No sprite, or an unknown one, leaves the white texel, which the item's colour tints into
        // a flat fill.
        var texture = sprite?.Texture ?? textures.White;
        var color = Quads.ToRaylib(item.Color);
        var min = Vector2.Zero;
        var max = Vector2.One;
        // Fit divides by the box and sprite sizes, so an empty box keeps the full square. Sliced
        // drawing ignores min and max and covers the whole rectangle.
        if (item.PreserveAspect && sprite is not null && item.Size.X > 0f && item.Size.Y > 0f)
        {
            (min, max) = Fit(item.Size, new Vector2(sprite.Width, sprite.Height));
        }
        switch (item.ImageType)
        {
            case ImageType.Sliced when sprite is not null:
                DrawSliced(item, sprite, Vector2.Zero, Vector2.One, color);
                break;
            // The "or" belongs to the pattern, so the sprite and SlicedFill conditions hold for
            // both methods. This case must stay above the plain linear one, which would otherwise
            // take these items.
            case ImageType.Filled when item.SlicedFill && sprite is not null && item.FillMethod is FillMethod.Horizontal or FillMethod.Vertical:
            {
                var (lo, hi) = LinearRange(item);
                DrawSliced(item, sprite, lo, hi, color);
                break;
            }
            case ImageType.Filled when item.FillMethod is FillMethod.Horizontal or FillMethod.Vertical:
                DrawLinearFill(item, texture, min, max, color);
                break;
            case ImageType.Filled:
                DrawRadialFill(item, texture, min, max, color);
                break;
            default:
                Part(item, texture, min, max, Vector2.Zero, Vector2.One, color);
                break;
        }
    }

    /// <summary>The part [min, max] of the rectangle (unit square, y down) textured with uv [uvMin, uvMax].</summary>
    private static void Part(in DrawItem item, Texture2D texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        // u and v are the rectangle's edges in screen pixels, so a unit point (x, y) lands at
        // TopLeft + u * x + v * y. The bottom right corner follows from the other three.
        var u = item.TopRight - item.TopLeft;
        var v = item.BottomLeft - item.TopLeft;
        Quads.Draw(
            texture,
            item.TopLeft + u * min.X + v * min.Y,
            item.TopLeft + u * max.X + v * min.Y,
            item.TopLeft + u * max.X + v * max.Y,
            item.TopLeft + u * min.X + v * max.Y,
            uvMin,
            uvMax,
            color);
    }

    private static (Vector2, Vector2) Fit(Vector2 box, Vector2 sprite)
    {
        // The tighter axis sets the scale and the rest is split evenly. A 50 x 50 sprite in a 200
        // x 100 box gets k = min(4, 2) = 2, size (0.5, 1) and so the range (0.25, 0) to (0.75, 1).
        var k = MathF.Min(box.X / sprite.X, box.Y / sprite.Y);
        var size = sprite * k / box;
        var min = (Vector2.One - size) * 0.5f;
        return (min, min + size);
    }

    /// <summary>Nine-slice drawing of the part [clipMin, clipMax] of the rectangle (a sliced fill shows only that part).</summary>
    private static void DrawSliced(in DrawItem item, SpriteTexture sprite, Vector2 clipMin, Vector2 clipMax, Color color)
    {
        // Borders in canvas units: the item's own, else the sprite's (one sprite pixel per unit).
        var b = item.Border.IsZero
            ? new Borders(sprite.Border.Left, sprite.Border.Bottom, sprite.Border.Right, sprite.Border.Top)
            : item.Border;
        var size = item.Size;
        // Borders wider than the rectangle shrink together so the corners still meet.
        var kx = b.Left + b.Right > size.X && size.X > 0f ? size.X / (b.Left + b.Right) : 1f;
        // Borders of 30 and 30 in a height of 40 give ky = 40/60, so each takes about 20 and the
        // middle row all but vanishes.
        var ky = b.Top + b.Bottom > size.Y && size.Y > 0f ? size.Y / (b.Top + b.Bottom) : 1f;
        Span<float> xs = [0f, b.Left * kx / size.X, 1f - b.Right * kx / size.X, 1f];
        Span<float> ys = [0f, b.Top * ky / size.Y, 1f - b.Bottom * ky / size.Y, 1f];
        // Texture cuts come from the sprite's own insets even when the item overrides its borders:
        // an override changes how large the corners are drawn, not which pixels they show.
        Span<float> us = [0f, (float)sprite.Border.Left / sprite.Width, 1f - (float)sprite.Border.Right / sprite.Width, 1f];
        Span<float> vs = [0f, (float)sprite.Border.Top / sprite.Height, 1f - (float)sprite.Border.Bottom / sprite.Height, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Skipping empty cells also keeps the division by max - min below from dividing by
                // zero.
                if ((row == 1 && col == 1 && !item.FillCenter) || xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row])
                {
                    continue;
                }
                var min = new Vector2(xs[col], ys[row]);
                var max = new Vector2(xs[col + 1], ys[row + 1]);
                var from = Vector2.Max(min, clipMin);
                var to = Vector2.Min(max, clipMax);
                if (to.X <= from.X || to.Y <= from.Y)
                {
                    continue;
                }
                // The uv of a clipped cell follows the cell's own stretch.
                var uvMin = new Vector2(us[col], vs[row]);
                var uvMax = new Vector2(us[col + 1], vs[row + 1]);
                // Texture distance per unit of rectangle. A cell from 0.2 to 0.8 showing u 0.25 to
                // 0.75, clipped at 0.5, ends at 0.25 + 0.3 * (0.5 / 0.6) = 0.5.
                var k = (uvMax - uvMin) / (max - min);
                Part(item, sprite.Texture, from, to, uvMin + (from - min) * k, uvMin + (to - min) * k, color);
            }
        }
    }

    private static void DrawLinearFill(in DrawItem item, Texture2D texture, Vector2 min, Vector2 max, Color color)
    {
        var (lo, hi) = LinearRange(item);
        if (hi.X <= lo.X || hi.Y <= lo.Y)
        {
            return;
        }
        // The range is placed inside the fitted box but used unchanged as uv, so the fill uncovers
        // the image instead of squeezing it. Half a fill from the left in a box spanning 0.25 to
        // 0.75 draws x 0.25 to 0.5 with u 0 to 0.5.
        var a = min + (max - min) * lo;
        var b = min + (max - min) * hi;
        Part(item, texture, a, b, lo, hi, color);
    }

    /// <summary>The filled part of the unit square for a horizontal or vertical fill.</summary>
    private static (Vector2 Lo, Vector2 Hi) LinearRange(in DrawItem item)
    {
        // Amounts outside 0 to 1 are clamped, and an origin other than 1 counts as 0. A vertical
        // fill of 0.25 from origin 0 gives y 0.75 to 1.
        var amount = Math.Clamp(item.FillAmount, 0f, 1f);
        Vector2 lo = Vector2.Zero, hi = Vector2.One;
        if (item.FillMethod == FillMethod.Horizontal)
        {
            // Origin 0 grows from the left, 1 from the right.
            (lo.X, hi.X) = item.FillOrigin == 1 ? (1f - amount, 1f) : (0f, amount);
        }
        else
        {
            // Origin 0 grows from the bottom, 1 from the top (y runs down here).
            (lo.Y, hi.Y) = item.FillOrigin == 1 ? (0f, amount) : (1f - amount, 1f);
        }
        return (lo, hi);
    }

    private static void DrawRadialFill(in DrawItem item, Texture2D texture, Vector2 min, Vector2 max, Color color)
    {
        var amount = Math.Clamp(item.FillAmount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }
        var (centre, start, sweep) = RadialFill.Geometry(item.FillMethod, item.FillOrigin, item.FillClockwise, amount);
        var tl = item.TopLeft;
        var u = item.TopRight - tl;
        var v = item.BottomLeft - tl;
        var span = max - min;
        // A sweep of 45 degrees takes 45 / 11.25 = 4 triangles. The small subtraction stops a
        // rounding excess from adding a sliver, and the minimum of 1 keeps tiny sweeps visible.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / RadialFill.StepDegrees - 1e-4f));
        var at = min + span * centre;
        var c = tl + u * at.X + v * at.Y;
        var previous = RadialFill.Exit(centre, start);
        for (var i = 1; i <= steps; i++)
        {
            // The last step uses the exact end angle, as the sweep is rarely a whole number of
            // steps.
            var angle = i == steps ? start + sweep : start + MathF.Sign(sweep) * RadialFill.StepDegrees * i;
            var next = RadialFill.Exit(centre, angle);
            var p = min + span * previous;
            var n = min + span * next;
            // Centre and exit points are unit square positions, so they serve directly as uv. Each
            // triangle starts where the previous one ended, which leaves no gap.
            Quads.Triangle(texture, c, centre, tl + u * p.X + v * p.Y, previous, tl + u * n.X + v * n.Y, next, color);
            previous = next;
        }
    }
}
