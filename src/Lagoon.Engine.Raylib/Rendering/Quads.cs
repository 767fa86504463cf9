using System.Numerics;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Textured quads and triangles with arbitrary corners, straight into raylib's batch.</summary>
internal static class Quads
{
    /// <summary>Corners in screen pixels (top-left, top-right, bottom-right, bottom-left) and the matching uv rectangle.</summary>
    public static void Draw(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uvMin.X, uvMin.Y);
        Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(uvMin.X, uvMax.Y);
        Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMax.Y);
        Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMin.Y);
        Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Triangle(Texture2D texture, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        // Drawn as a quad with a repeated corner so it shares the batch with quads.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(ua.X, ua.Y);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(ub.X, ub.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(uc.X, uc.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.TexCoord2f(uc.X, uc.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static Color ToRaylib(Core.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
