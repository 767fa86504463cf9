/*
 * Paints the world through each enabled camera in turn, later cameras over earlier ones. For each
 * camera, Draw optionally covers the screen with the background colour, has the shared draw list
 * built for that camera, then draws its items in list order. Items carry their corners in screen
 * pixels; sprites, filled rectangles and polygons go through Quads, other shapes through raylib's
 * own calls, and texts through the font set.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Raylib.Text;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Draws what each camera sees, cameras in depth order, each clearing to its background first.</summary>
public sealed class WorldDrawer(SpriteTextures textures, FontSet fonts)
{
    /// <summary>
    /// One list serves all cameras, so a camera's items must be drawn before Build runs for the
    /// next.
    /// </summary>
    private readonly WorldDrawList list = new();

    /// <summary>Draws every enabled camera; false when there is none (the caller clears the window).</summary>
    public bool Draw(EngineContext context, int screenWidth, int screenHeight)
    {
        var cameras = context.World.CamerasInDrawOrder();
        var drewAny = false;
        for (var i = 0; i < cameras.Length; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }
            // Cameras with other clear flags draw over what is already on screen, which lets them
            // be layered.
            if (camera.ClearFlags == CameraClearFlags.SolidColor)
            {
                Raylib_cs.Raylib.DrawRectangle(0, 0, screenWidth, screenHeight, Quads.ToRaylib(camera.BackgroundColor));
            }
            // Counts the camera even if it cleared nothing and its list turns out empty.
            drewAny = true;
            list.Build(camera);
            DrawItems();
        }
        return drewAny;
    }

    private void DrawItems()
    {
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            DrawItem(items[i]);
        }
    }

    private void DrawItem(in WorldDrawItem item)
    {
        var color = Quads.ToRaylib(item.Color);
        switch (item.Kind)
        {
            // Must stay above the general sprite case: it leaves out a sprite that is still being
            // baked, where Get would wait for it.
            case WorldDrawKind.Sprite when !textures.IsReady(item.SpriteName):
                break;
            case WorldDrawKind.Sprite:
            {
                // An unknown sprite becomes a flat quad in the item's colour.
                var texture = textures.Get(item.SpriteName)?.Texture ?? textures.White;
                Quads.Draw(texture, item.TopLeft, item.TopRight, item.BottomRight, item.BottomLeft, Vector2.Zero, Vector2.One, color);
                break;
            }
            case WorldDrawKind.Rectangle when item.Filled:
                Quads.Draw(textures.White, item.TopLeft, item.TopRight, item.BottomRight, item.BottomLeft, Vector2.Zero, Vector2.One, color);
                break;
            case WorldDrawKind.Rectangle:
                Outline(item, color);
                break;
            case WorldDrawKind.RoundedRectangle:
            {
                var box = Bounds(item);
                // raylib wants the radius as a share of half the shorter side. A radius of 10 in a
                // 100 x 40 box gives 20 / 40 = 0.5. The inner minimum of 1 avoids dividing by
                // zero, and the clamp caps oversized radii at fully round ends.
                var roundness = Math.Clamp(2f * item.CornerRadius / MathF.Max(1f, MathF.Min(box.Width, box.Height)), 0f, 1f);
                if (item.Filled)
                {
                    Raylib_cs.Raylib.DrawRectangleRounded(box, roundness, 8, color);
                }
                else
                {
                    Raylib_cs.Raylib.DrawRectangleRoundedLinesEx(box, roundness, 8, MathF.Max(1f, item.LineWidth), color);
                }
                break;
            }
            case WorldDrawKind.Circle:
            {
                // The middle of a diagonal is the centre however the corners are turned, and half
                // of each edge length is a radius. The ellipse calls take whole pixels for the
                // centre, so its fraction is dropped.
                var centre = (item.TopLeft + item.BottomRight) * 0.5f;
                var rx = Vector2.Distance(item.TopLeft, item.TopRight) * 0.5f;
                var ry = Vector2.Distance(item.TopLeft, item.BottomLeft) * 0.5f;
                if (item.Filled)
                {
                    Raylib_cs.Raylib.DrawEllipse((int)centre.X, (int)centre.Y, rx, ry, color);
                }
                else
                {
                    Raylib_cs.Raylib.DrawEllipseLines((int)centre.X, (int)centre.Y, rx, ry, color);
                }
                break;
            }
            // Items with too few points match no case and draw nothing. The points live in the
            // list's shared buffer, and each item names its slice of it.
            case WorldDrawKind.Line when item.PointCount >= 2:
            {
                var p = list.Points.Slice(item.PointStart, item.PointCount);
                for (var k = 1; k < p.Length; k++)
                {
                    Raylib_cs.Raylib.DrawLineEx(p[k - 1], p[k], MathF.Max(1f, item.LineWidth), color);
                }
                break;
            }
            case WorldDrawKind.Polygon when item.PointCount >= 3:
            {
                var p = list.Points.Slice(item.PointStart, item.PointCount);
                // A fan around the first point: five points give the triangles 0-1-2, 0-2-3 and
                // 0-3-4. It relies on the whole shape being visible from point 0, as in a convex
                // polygon.
                for (var k = 2; k < p.Length; k++)
                {
                    Quads.Triangle(textures.White, p[0], Vector2.Zero, p[k - 1], Vector2.Zero, p[k], Vector2.Zero, color);
                }
                break;
            }
            // This check is what allows DrawText to treat the text as not null.
            case WorldDrawKind.Text when !string.IsNullOrEmpty(item.Text):
                DrawText(item, color);
                break;
        }
    }

    private void DrawText(in WorldDrawItem item, Raylib_cs.Color color)
    {
        var text = item.Text!;
        var size = item.FontSize;
        // The whole string is measured as a single line, by summing the advance of each character.
        var width = 0f;
        foreach (var c in text)
        {
            width += fonts.Advance(c, null, size);
        }
        var height = fonts.LineHeight(null, size);
        // Alignment is read as a 3 x 3 grid stored row by row: left, centre, right across and top,
        // middle, bottom down. Value 5 gives column 2 and row 1, so a text of 80 x 20 starts 80
        // left of and 10 above the anchor.
        var column = (int)item.Alignment % 3;
        var row = (int)item.Alignment / 3;
        var origin = item.Anchor - new Vector2(width * column * 0.5f, height * row * 0.5f);
        if (item.OutlineWidth > 0f && item.OutlineColor.A > 0f)
        {
            var oc = Quads.ToRaylib(item.OutlineColor);
            var d = item.OutlineWidth;
            // Four copies shifted along the axes form the outline. They must precede the main
            // text, which would otherwise be covered.
            fonts.DrawLine(text, origin + new Vector2(-d, 0), Vector2.UnitX, size, 1f, oc);
            fonts.DrawLine(text, origin + new Vector2(d, 0), Vector2.UnitX, size, 1f, oc);
            fonts.DrawLine(text, origin + new Vector2(0, -d), Vector2.UnitX, size, 1f, oc);
            fonts.DrawLine(text, origin + new Vector2(0, d), Vector2.UnitX, size, 1f, oc);
        }
        fonts.DrawLine(text, origin, Vector2.UnitX, size, 1f, color);
    }

    private static void Outline(in WorldDrawItem item, Raylib_cs.Color color)
    {
        // Thin lines are held to at least one pixel so that they do not vanish.
        var w = MathF.Max(1f, item.LineWidth);
        Raylib_cs.Raylib.DrawLineEx(item.TopLeft, item.TopRight, w, color);
        Raylib_cs.Raylib.DrawLineEx(item.TopRight, item.BottomRight, w, color);
        Raylib_cs.Raylib.DrawLineEx(item.BottomRight, item.BottomLeft, w, color);
        Raylib_cs.Raylib.DrawLineEx(item.BottomLeft, item.TopLeft, w, color);
    }

    private static Raylib_cs.Rectangle Bounds(in WorldDrawItem item)
    {
        // Taking the extremes of all four corners keeps width and height from going negative when
        // an item is mirrored or rotated.
        var min = Vector2.Min(Vector2.Min(item.TopLeft, item.TopRight), Vector2.Min(item.BottomLeft, item.BottomRight));
        var max = Vector2.Max(Vector2.Max(item.TopLeft, item.TopRight), Vector2.Max(item.BottomLeft, item.BottomRight));
        return new Raylib_cs.Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
