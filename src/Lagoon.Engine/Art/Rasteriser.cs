/*
 * Turns a vector sprite into rows of RGBA bytes by asking each shape for its signed distance at
 * pixel centres. Rasterise makes a float buffer, has DrawLayer composite the layers into it in
 * list order, so later layers cover earlier ones, and rounds to bytes at the end. DrawLayer visits
 * the pixels that PixelBounds allows and blends shadow, fill and outline in that order. The buffer
 * belongs to one call, and no state is kept between calls.
 */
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
        // Outline widths, shadow offsets and blur are fractions of the shorter side, so they look
        // the same on both axes: on a 160 x 96 sprite a width of 0.05 is 4.8 pixels.
        var unit = Math.Min(w, h);
        // Straight-alpha colour accumulated in floats; composited layer over layer.
        var buffer = new Vector4[w * h];
        foreach (var layer in sprite.Layers)
        {
            DrawLayer(buffer, w, h, size, unit, layer);
        }
        var bytes = new byte[w * h * 4];
        for (var i = 0; i < buffer.Length; i++)
        {
            var c = buffer[i];
            bytes[i * 4] = ToByte(c.X);
            bytes[i * 4 + 1] = ToByte(c.Y);
            bytes[i * 4 + 2] = ToByte(c.Z);
            bytes[i * 4 + 3] = ToByte(c.W);
        }
        return new SpriteImage(name, w, h, bytes, sprite.Border);
    }

    private static void DrawLayer(Vector4[] buffer, int w, int h, Vector2 size, float unit, ArtLayer layer)
    {
        var shadowOffset = new Vector2(layer.ShadowOffsetX, layer.ShadowOffsetY) * unit;
        // At least one pixel, because SmoothStep divides by the distance between its edges, which
        // would be zero without blur.
        var blur = Math.Max(1f, layer.ShadowBlur * unit);
        var stroke = layer.OutlineWidth * unit;
        var hasShadow = layer.ShadowColor.A > 0f;
        var hasStroke = layer.OutlineColor.A > 0f && stroke > 0f;
        var (x0, y0, x1, y1) = PixelBounds(layer.Shape, size, w, h, hasStroke ? stroke * 0.5f : 0f, hasShadow ? shadowOffset : Vector2.Zero, hasShadow ? blur : 0f);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // Sampling at the pixel's centre keeps coverage symmetric on opposite edges of a
                // shape.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var i = y * w + x;
                if (hasShadow)
                {
                    // Moving the sample point back by the offset equals moving the shape forward,
                    // so the shadow needs no second shape.
                    var ds = layer.Shape.Distance(p - shadowOffset, size);
                    // The edges are passed high to low, so cover falls as distance grows: 1 at
                    // blur pixels inside, 0.5 on the edge, 0 at blur pixels outside.
                    var cover = SmoothStep(blur, -blur, ds);
                    Blend(ref buffer[i], layer.ShadowColor, cover * layer.Opacity);
                }
                var d = layer.Shape.Distance(p, size);
                if (layer.Fill is { } fill)
                {
                    // A ramp one pixel wide: full from half a pixel inside, 0.5 on the edge,
                    // nothing from half a pixel outside.
                    var cover = Math.Clamp(0.5f - d, 0f, 1f);
                    if (cover > 0f)
                    {
                        Blend(ref buffer[i], fill.At(p / size), cover * layer.Opacity);
                    }
                }
                if (hasStroke)
                {
                    // The outline straddles the edge. With a 4 pixel stroke, cover is full up to
                    // 1.5 pixels either side, half at 2 and zero at 2.5.
                    var cover = Math.Clamp(stroke * 0.5f + 0.5f - Math.Abs(d), 0f, 1f);
                    Blend(ref buffer[i], layer.OutlineColor, cover * layer.Opacity);
                }
            }
        }
    }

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
