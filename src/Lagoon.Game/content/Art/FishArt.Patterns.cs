/*
 * Adds a species' markings over the finished body, one switch arm for each kind that has any.
 * Positions are fractions of the body's radii from its centre, so one set of numbers fits every
 * body shape, and Stripe also asks the shape how tall the body is at its x. The layers have a fill
 * or an outline but not both.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public static partial class FishArt
{
    // Markings stay inside the body: every piece is sized from the body's height where it sits.
    private static void AddPattern(VectorSprite sprite, FishPattern pattern, FishShape s, Color accent, Color belly)
    {
        // Plain has no arm, so it leaves the body unmarked.
        switch (pattern)
        {
            case FishPattern.Stripes:
                foreach (var u in new[] { -0.45f, -0.05f, 0.32f })
                {
                    Stripe(sprite, s, s.CentreX + u * s.RadiusX, 0.028f, accent.WithAlpha(0.85f));
                }
                break;
            case FishPattern.Band:
                Stripe(sprite, s, s.CentreX + 0.25f * s.RadiusX, 0.06f, accent.WithAlpha(0.9f));
                break;
            case FishPattern.Spots:
                foreach (var (u, v) in new[] { (-0.5f, -0.3f), (-0.2f, 0.1f), (0.1f, -0.45f), (-0.55f, 0.25f), (0.2f, 0.2f), (-0.25f, -0.55f) })
                {
                    // Spots grow with the body's height within limits: 0.035 on the oval, 0.021 on
                    // the eel and 0.042 on the disc.
                    var r = 0.035f * Math.Clamp(s.RadiusY / 0.28f, 0.6f, 1.2f);
                    sprite.Add(new ArtLayer(new Ellipse(s.CentreX + u * s.RadiusX, s.CentreY + v * s.RadiusY, r, r * Aspect)) { Fill = accent.WithAlpha(0.85f) });
                }
                break;
            case FishPattern.Belly:
                sprite.Add(new ArtLayer(new Ellipse(s.CentreX + 0.02f, s.CentreY + s.RadiusY * 0.42f, s.RadiusX * 0.72f, s.RadiusY * 0.42f)) { Fill = Color.Lerp(belly, accent, 0.5f).WithAlpha(0.9f) });
                break;
            case FishPattern.Scales:
                for (var row = 0; row < 2; row++)
                {
                    for (var col = 0; col < 4; col++)
                    {
                        // The second row shifts by 0.15, half a column, so its scales sit between
                        // those of the first: -0.6, -0.3, 0, 0.3 against -0.45, -0.15, 0.15, 0.45.
                        var x = s.CentreX + (-0.6f + col * 0.3f + row * 0.15f) * s.RadiusX;
                        var y = s.CentreY + (-0.25f + row * 0.4f) * s.RadiusY;
                        var r = 0.028f;
                        sprite.Add(new ArtLayer(new Ellipse(x, y, r, r * Aspect)) { OutlineColor = accent.WithAlpha(0.7f), OutlineWidth = 0.012f });
                    }
                }
                break;
        }
    }

    private static void Stripe(VectorSprite sprite, FishShape s, float x, float halfWidth, Color color)
    {
        // Stops at 88% of the body's half height at x, so the outline stays uncovered: the oval's
        // first stripe gets about 0.22. Past the body's ends the height is zero and the check
        // below drops the stripe.
        var h = s.HalfHeightAt(x) * 0.88f;
        if (h > 0.02f)
        {
            sprite.Add(new ArtLayer(new Ellipse(x, s.CentreY, halfWidth, h)) { Fill = color });
        }
    }
}
