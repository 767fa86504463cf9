/*
 * Builds one fish sprite from a look by stacking vector layers, later ones covering earlier ones.
 * Draw turns the body kind into a FishShape and the hex strings into colours, then passes them to
 * the Add helpers, which append to the same sprite and return nothing. Positions are fractions of
 * the sprite box with y pointing down, mostly taken from the shape, so changing a shape's numbers
 * moves its fins, eye and mouth too. The call order is part of the drawing: tail, back fin and
 * spikes come before the body so that it hides their roots, while markings and face come after it.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public static partial class FishArt
{
    // Circles look round in the 3:2 box when their y radius is 1.5 times their x radius.
    private const float Aspect = (float)SpriteWidth / SpriteHeight;

    /// <summary>One species' sprite, facing right: tail, fins, body with its pattern, eye and mouth.</summary>
    public static VectorSprite Draw(FishLook look, bool rare)
    {
        var s = FishShape.Of(look.Body);
        var top = Color.FromHex(look.Top);
        var belly = Color.FromHex(look.Belly);
        var fin = Color.FromHex(look.FinColor);
        var accent = Color.FromHex(look.Accent);
        // One outline colour for the whole fish, 55% of the way from the fin colour to ink, so it
        // follows the species' palette.
        var rim = Color.Lerp(fin, ArtPalette.Ink, 0.55f);
        var sprite = new VectorSprite(SpriteWidth, SpriteHeight);
        AddTail(sprite, look.Tail, s, fin, rim);
        AddBackFin(sprite, look.Fin, s, fin, rim);
        if (look.Body == FishBody.Puffer)
        {
            AddSpikes(sprite, s, fin, rim);
        }
        // The gradient ends at the body's own top and bottom, so even the thin eel runs from the
        // full top colour to the full belly colour.
        sprite.Add(new Ellipse(s.CentreX, s.CentreY, s.RadiusX, s.RadiusY), new LinearGradient(top, belly, 0, s.Top, 0, s.CentreY + s.RadiusY), rim, 0.035f);
        AddPattern(sprite, look.Pattern, s, accent, belly);
        // Side fin and the shine along the back.
        sprite.Add(new Ellipse(s.CentreX - s.RadiusX * 0.1f, s.CentreY + s.RadiusY * 0.3f, 0.07f, 0.07f * Aspect * 0.8f), Color.Lerp(fin, Color.White, 0.15f), rim, 0.025f);
        sprite.Add(new ArtLayer(new Ellipse(s.CentreX + 0.02f, s.CentreY - s.RadiusY * 0.55f, s.RadiusX * 0.5f, s.RadiusY * 0.16f)) { Fill = ArtPalette.Shine });
        AddFace(sprite, s, rim);
        if (rare)
        {
            AddSparkles(sprite);
        }
        return sprite;
    }

    private static void AddTail(VectorSprite sprite, FishTail tail, FishShape s, Color fin, Color rim)
    {
        // The root lies 0.05 inside the body's left end, so no gap shows at the joint: the oval's
        // left is 0.23 and its root 0.28.
        var root = s.Left + 0.05f;
        var cy = s.CentreY;
        // Half the tail's height follows the body but stops at 0.36, which keeps tall bodies'
        // tails in the box: 0.21 for the eel, 0.36 for the disc instead of 0.48.
        var spread = Math.Min(0.36f, s.RadiusY + 0.08f);
        // Fork takes the default arm, as would a tail kind without an arm of its own.
        Vector2[] points = tail switch
        {
            FishTail.Paddle => [new(root, cy - 0.06f), new(0.1f, cy - spread), new(0.03f, cy), new(0.1f, cy + spread), new(root, cy + 0.06f)],
            FishTail.Fan => [new(root, cy), new(0.02f, cy - spread), new(0.06f, cy), new(0.02f, cy + spread)],
            FishTail.Pointed => [new(root, cy - 0.09f), new(0.02f, cy - 0.02f), new(0.02f, cy + 0.02f), new(root, cy + 0.09f)],
            _ => [new(root, cy), new(0.03f, cy - spread), new(0.12f, cy), new(0.03f, cy + spread)],
        };
        sprite.Add(new Polygon(points), new LinearGradient(fin, Color.Lerp(fin, Color.White, 0.35f), root, 0, 0.02f, 0), rim, 0.03f);
    }

    private static void AddBackFin(VectorSprite sprite, FishFin style, FishShape s, Color fin, Color rim)
    {
        var top = s.Top + 0.06f;
        // The height from the fin's base up to 0.02 below the box's upper edge, so full-height
        // points end there. For the oval the base is 0.32 and room 0.30, giving a peak at 0.02.
        var room = Math.Max(0.06f, s.Top - 0.02f + 0.06f);
        var cx = s.CentreX;
        Vector2[] points = style switch
        {
            FishFin.Sail => [new(cx - 0.2f, top), new(cx - 0.1f, top - room), new(cx + 0.06f, top - room * 0.85f), new(cx + 0.14f, top)],
            FishFin.Spiky => [new(cx - 0.18f, top), new(cx - 0.14f, top - room), new(cx - 0.08f, top - room * 0.4f), new(cx - 0.03f, top - room * 0.95f), new(cx + 0.02f, top - room * 0.4f), new(cx + 0.07f, top - room * 0.8f), new(cx + 0.12f, top)],
            FishFin.Flowing => [new(cx - 0.16f, top), new(cx - 0.3f, top - room * 0.9f), new(cx - 0.06f, top - room * 0.6f), new(cx + 0.1f, top)],
            _ => [new(cx - 0.1f, top), new(cx - 0.03f, top - room * 0.6f), new(cx + 0.08f, top)],
        };
        sprite.Add(new Polygon(points), new LinearGradient(Color.Lerp(fin, Color.White, 0.25f), fin), rim, 0.03f);
        if (style == FishFin.Flowing)
        {
            // A trailing fin underneath to match.
            var bottom = s.CentreY + s.RadiusY - 0.06f;
            // Leaves the lowest point at 0.96 when there is space: the oval's bottom is 0.76 and
            // its drop 0.20. The floor of 0.06 keeps the fin visible under a very low body.
            var drop = Math.Max(0.06f, 0.98f - bottom - 0.02f);
            sprite.Add(new Polygon([new(cx - 0.12f, bottom), new(cx - 0.26f, bottom + drop), new(cx + 0.02f, bottom + drop * 0.5f), new(cx + 0.06f, bottom)]), fin, rim, 0.03f);
        }
    }

    private static void AddSpikes(VectorSprite sprite, FishShape s, Color fin, Color rim)
    {
        for (var i = 0; i < 10; i++)
        {
            // Ten spikes, about 31 degrees apart, run from 27 to 302 degrees anticlockwise from
            // the right. The gap that remains is at the front, where the mouth is.
            var a = MathF.PI * (0.15f + i * 0.17f);
            var d = new Vector2(MathF.Cos(a) * s.RadiusX, -MathF.Sin(a) * s.RadiusY);
            var c = new Vector2(s.CentreX, s.CentreY);
            var side = new Vector2(-d.Y, d.X) * 0.12f;
            // The base sits at 0.92 of the body's radius, under the body drawn later, and the tip
            // at 1.2 sticks out.
            sprite.Add(new Polygon([c + d * 0.92f + side, c + d * 1.2f, c + d * 0.92f - side]), fin, rim, 0.02f);
        }
    }

    private static void AddFace(VectorSprite sprite, FishShape s, Color rim)
    {
        var eye = new Vector2(s.CentreX + s.RadiusX * 0.6f, s.CentreY - s.RadiusY * 0.22f);
        // The clamp limits the eye's height, and dividing by Aspect gives the matching x radius.
        // The eel's 0.029 is raised to 0.045 and the disc's 0.088 cut to 0.08.
        var r = Math.Clamp(s.RadiusY * 0.22f, 0.045f, 0.08f) / Aspect;
        sprite.Add(new Ellipse(eye.X, eye.Y, r, r * Aspect), Color.White, rim, 0.02f);
        sprite.Add(new Ellipse(eye.X + r * 0.2f, eye.Y, r * 0.55f, r * 0.55f * Aspect), ArtPalette.Ink);
        sprite.Add(new Ellipse(eye.X - r * 0.05f, eye.Y - r * 0.3f * Aspect, r * 0.2f, r * 0.2f * Aspect), Color.White);
        var mouth = s.Mouth;
        sprite.Add(new Ellipse(mouth.X - 0.025f, mouth.Y, 0.022f, 0.02f * Aspect), Color.Lerp(rim, Color.FromHex("#FF6F91"), 0.3f));
        // Rosy cheek, for the friendly look of the park's art.
        sprite.Add(new ArtLayer(new Ellipse(eye.X - r * 0.4f, eye.Y + r * 2.1f * Aspect, r * 0.8f, r * 0.5f * Aspect)) { Fill = Color.FromHex("#FF8FA3").WithAlpha(0.45f) });
    }

    private static void AddSparkles(VectorSprite sprite)
    {
        var gold = Color.FromHex("#FFE066");
        var rim = Color.FromHex("#E0A000");
        foreach (var (x, y, size) in new[] { (0.86f, 0.16f, 0.07f), (0.14f, 0.16f, 0.05f), (0.9f, 0.84f, 0.05f) })
        {
            sprite.Add(Polygon.Star(x, y, size, 4, 0.35f), gold, rim, 0.015f);
        }
    }
}
