using System.Buffers;
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Art;

/// <summary>Bakes a vector sprite into RGBA on the CPU, anti-aliased from each shape's signed distance.</summary>
public static class Rasteriser
{
    public static SpriteImage Rasterise(string name, VectorSprite sprite)
    {
        var w = sprite.Width;
        var h = sprite.Height;
        var size = new Vector2(w, h);
        var unit = Math.Min(w, h);
        // Straight-alpha colour accumulated in floats; composited layer over layer. The buffer is
        // borrowed: a sprite's floats are four times its bytes, and fresh ones for every bake made
        // the collector stop the game's frame again and again while a start-up baked.
        var pixels = w * h;
        var buffer = ArrayPool<Vector4>.Shared.Rent(pixels);
        try
        {
            Array.Clear(buffer, 0, pixels);
            foreach (var layer in sprite.Layers)
            {
                DrawLayer(buffer, w, h, size, unit, layer);
            }
            var bytes = new byte[pixels * 4];
            for (var i = 0; i < pixels; i++)
            {
                var c = buffer[i];
                bytes[i * 4] = ToByte(c.X);
                bytes[i * 4 + 1] = ToByte(c.Y);
                bytes[i * 4 + 2] = ToByte(c.Z);
                bytes[i * 4 + 3] = ToByte(c.W);
            }
            return new SpriteImage(name, w, h, bytes, sprite.Border);
        }
        finally
        {
            ArrayPool<Vector4>.Shared.Return(buffer);
        }
    }

    // Pixels are settled in square blocks: one distance sample at a block's centre tells whether every
    // pixel in it is wholly inside or outside, so only blocks on an edge need a distance per pixel.
    private const int Block = 8;

    // Slack on a block's reach for rounding in the distances, far above their error.
    private const float ReachSlack = 0.1f;

    private static void DrawLayer(Vector4[] buffer, int w, int h, Vector2 size, float unit, ArtLayer layer)
    {
        var shadowOffset = new Vector2(layer.ShadowOffsetX, layer.ShadowOffsetY) * unit;
        var blur = Math.Max(1f, layer.ShadowBlur * unit);
        var stroke = layer.OutlineWidth * unit;
        var hasShadow = layer.ShadowColor.A > 0f;
        var hasStroke = layer.OutlineColor.A > 0f && stroke > 0f;
        var shape = layer.Shape;
        var blocks = shape.HasTrueDistance(size);
        var (x0, y0, x1, y1) = PixelBounds(shape, size, w, h, hasStroke ? stroke * 0.5f : 0f, hasShadow ? shadowOffset : Vector2.Zero, hasShadow ? blur : 0f);
        var step = blocks ? Block : Math.Max(1, Math.Max(x1 - x0, y1 - y0));
        for (var by = y0; by < y1; by += step)
        {
            var by1 = Math.Min(by + step, y1);
            for (var bx = x0; bx < x1; bx += step)
            {
                var bx1 = Math.Min(bx + step, x1);
                var shadow = Cover.Edge;
                var fill = layer.Fill is null ? Cover.None : Cover.Edge;
                var outline = hasStroke ? Cover.Edge : Cover.None;
                if (blocks)
                {
                    // Every pixel centre of the block lies within reach of its centre.
                    var centre = new Vector2((bx + bx1) * 0.5f, (by + by1) * 0.5f);
                    var reach = new Vector2((bx1 - bx - 1) * 0.5f, (by1 - by - 1) * 0.5f).Length() + ReachSlack;
                    if (hasShadow)
                    {
                        shadow = Settle(shape.Distance(centre - shadowOffset, size), reach, -blur, blur);
                    }
                    var d = shape.Distance(centre, size);
                    if (fill != Cover.None)
                    {
                        fill = Settle(d, reach, -0.5f, 0.5f);
                    }
                    if (outline != Cover.None)
                    {
                        var band = stroke * 0.5f + 0.5f;
                        outline = Math.Abs(d) - reach >= band ? Cover.None : Cover.Edge;
                    }
                }
                if (!hasShadow)
                {
                    shadow = Cover.None;
                }
                if (shadow == Cover.None && fill == Cover.None && outline == Cover.None)
                {
                    continue;
                }
                var needDistance = fill == Cover.Edge || outline == Cover.Edge;
                for (var y = by; y < by1; y++)
                {
                    for (var x = bx; x < bx1; x++)
                    {
                        var p = new Vector2(x + 0.5f, y + 0.5f);
                        var i = y * w + x;
                        if (shadow != Cover.None)
                        {
                            var cover = shadow == Cover.Full ? 1f : SmoothStep(blur, -blur, shape.Distance(p - shadowOffset, size));
                            Blend(ref buffer[i], layer.ShadowColor, cover * layer.Opacity);
                        }
                        var d = needDistance ? shape.Distance(p, size) : 0f;
                        if (fill != Cover.None)
                        {
                            var cover = fill == Cover.Full ? 1f : Math.Clamp(0.5f - d, 0f, 1f);
                            if (cover > 0f)
                            {
                                Blend(ref buffer[i], layer.Fill!.At(p / size), cover * layer.Opacity);
                            }
                        }
                        if (outline != Cover.None)
                        {
                            var cover = Math.Clamp(stroke * 0.5f + 0.5f - Math.Abs(d), 0f, 1f);
                            Blend(ref buffer[i], layer.OutlineColor, cover * layer.Opacity);
                        }
                    }
                }
            }
        }
    }

    private enum Cover
    {
        None,
        Full,
        Edge,
    }

    // A block whose distances all lie at or past an end of the soft band (inside at or below inner,
    // outside at or above outer) gets that end's coverage for every pixel.
    private static Cover Settle(float centreDistance, float reach, float inner, float outer) =>
        centreDistance - reach >= outer ? Cover.None : centreDistance + reach <= inner ? Cover.Full : Cover.Edge;

    // Pixels a layer can touch: the shape's box grown by the anti-aliasing, half the outline and the shadow's reach.
    private static (int X0, int Y0, int X1, int Y1) PixelBounds(ArtShape shape, Vector2 size, int w, int h, float halfStroke, Vector2 shadowOffset, float blur)
    {
        // A shape without known bounds gets the whole sprite, which is slower but cuts nothing
        // off.
        if (shape.UnitBounds() is not { } unit)
        {
            return (0, 0, w, h);
        }
        var grow = 2f + halfStroke;
        var min = unit.Min * size - new Vector2(grow);
        var max = unit.Max * size + new Vector2(grow);
        if (blur > 0f)
        {
            // The box becomes the union of the shape's own box and the shifted, blurred one, since
            // a shadow can reach out on one side and not the other.
            min = Vector2.Min(min, unit.Min * size + shadowOffset - new Vector2(blur + 2f));
            max = Vector2.Max(max, unit.Max * size + shadowOffset + new Vector2(blur + 2f));
        }
        // The maximum is exclusive. Clamping both ends makes a shape wholly off the sprite an
        // empty range, so no index leaves the buffer.
        return (Math.Clamp((int)MathF.Floor(min.X), 0, w), Math.Clamp((int)MathF.Floor(min.Y), 0, h),
            Math.Clamp((int)MathF.Ceiling(max.X), 0, w), Math.Clamp((int)MathF.Ceiling(max.Y), 0, h));
    }

    private static void Blend(ref Vector4 dst, Color src, float coverage)
    {
        var a = src.A * coverage;
        if (a <= 0f)
        {
            return;
        }
        // Source-over on straight alpha: colours are weighted by alpha, then divided by the new
        // alpha. White at 0.5 over opaque black gives 0.5 grey at alpha 1; over an empty pixel it
        // stays white at alpha 0.5. The early return above keeps outA over zero.
        var outA = a + dst.W * (1f - a);
        var rgb = (new Vector3(src.R, src.G, src.B) * a + new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1f - a)) / outA;
        dst = new Vector4(rgb, outA);
    }

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Clamped before the cast, so a value slightly outside 0..1 saturates instead of wrapping
    /// round.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
