using System.Numerics;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Textured quads and triangles with arbitrary corners, straight into raylib's batch.</summary>
internal static class Quads
{
    /// <summary>Corners in screen pixels (top-left, top-right, bottom-right, bottom-left) and the matching uv rectangle.</summary>
    public static void Draw(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Vector2 uvMin, Vector2 uvMax, Color color) =>
        Emit(texture, color, tl, uvMin, bl, new Vector2(uvMin.X, uvMax.Y), br, uvMax, tr, new Vector2(uvMax.X, uvMin.Y));

    /// <summary>Like <see cref="Draw"/>, each corner coloured by where it lies in <paramref name="shade"/>.</summary>
    public static void DrawShaded(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Vector2 uvMin, Vector2 uvMax, Text.TextShade shade)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Shaded(shade, tl, uvMin);
        Shaded(shade, bl, new Vector2(uvMin.X, uvMax.Y));
        Shaded(shade, br, uvMax);
        Shaded(shade, tr, new Vector2(uvMax.X, uvMin.Y));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Shaded(Text.TextShade shade, Vector2 p, Vector2 uv)
    {
        var c = shade.At(p);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(p, uv);
    }

    // Drawn as a quad with a repeated corner so it shares the batch with quads.
    public static void Triangle(Texture2D texture, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Color color) =>
        Emit(texture, color, a, ua, b, ub, c, uc, c, uc);

    // Four corners in raylib's quad order, each with its uv.
    private static void Emit(Texture2D texture, Color color, Vector2 p0, Vector2 u0, Vector2 p1, Vector2 u1, Vector2 p2, Vector2 u2, Vector2 p3, Vector2 u3)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(p0, u0);
        Vertex(p1, u1);
        Vertex(p2, u2);
        Vertex(p3, u3);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public static Color ToRaylib(Core.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
