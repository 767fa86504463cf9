using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// Where the guide's dialogue stands: it keeps its column and moves up or down to the height
/// nearest its usual place at which none of its pieces covers what the step shows. When no band of
/// the screen holds it whole, it shrinks step by step down to a floor; at the floor it takes the
/// height that covers least.
/// </summary>
public static class GuideBoxPlacement
{
    /// <summary>The pivot's height and the dialogue's scale.</summary>
    public readonly record struct Spot(float Y, float Scale);

    // Each try is this much smaller than the one before.
    private const float ShrinkStep = 0.05f;

    private const float Touch = 0.01f;

    /// <param name="pieces">The dialogue's pieces at scale 1, relative to its pivot.</param>
    /// <param name="x">The pivot's column.</param>
    /// <param name="area">The screen; every piece stays on it.</param>
    /// <param name="keepClear">What no piece may cover.</param>
    /// <param name="home">The pivot's height when nothing is in the way.</param>
    /// <param name="largest">The scale when there is room (less when the screen is too narrow for it).</param>
    /// <param name="smallest">The floor of the shrinking.</param>
    public static Spot Place(IReadOnlyList<Rect> pieces, float x, Rect area, IReadOnlyList<Rect> keepClear, float home, float largest, float smallest)
    {
        var start = Home(pieces, x, area, home, largest).Scale;
        var floor = Math.Min(smallest, start);
        for (var scale = start; ; scale = Math.Max(floor, scale - start * ShrinkStep))
        {
            if (Free(pieces, x, area, keepClear, home, scale) is { } y)
            {
                return new Spot(y, scale);
            }
            if (scale <= floor)
            {
                return new Spot(LeastCovering(pieces, x, area, keepClear, home, floor), floor);
            }
        }
    }

    /// <summary>The spot with nothing in the way: home (kept on the screen), as large as the screen's width allows.</summary>
    public static Spot Home(IReadOnlyList<Rect> pieces, float x, Rect area, float home, float largest)
    {
        var scale = Math.Min(largest, WidestScale(pieces, x, area));
        Range(pieces, area, scale, out var low, out var high);
        return new Spot(low <= high ? Math.Clamp(home, low, high) : (low + high) * 0.5f, scale);
    }

    /// <summary>Whether any piece, placed at <paramref name="spot"/>, overlaps anything of <paramref name="keepClear"/>.</summary>
    public static bool Covers(IReadOnlyList<Rect> pieces, float x, Spot spot, IReadOnlyList<Rect> keepClear)
    {
        // Indexed loops: this runs every frame of the guidance, and an interface's enumerator is made anew each time.
        for (var i = 0; i < pieces.Count; i++)
        {
            var placed = At(pieces[i], x, spot.Y, spot.Scale);
            for (var j = 0; j < keepClear.Count; j++)
            {
                var overlap = placed.Intersect(keepClear[j]);
                // Pieces that only touch (up to rounding) cover nothing.
                if (overlap.Width > Touch && overlap.Height > Touch)
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Whether every piece at <paramref name="spot"/> lies on <paramref name="area"/>.</summary>
    public static bool Inside(IReadOnlyList<Rect> pieces, float x, Spot spot, Rect area)
    {
        const float slack = 0.5f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var placed = At(pieces[i], x, spot.Y, spot.Scale);
            if (placed.XMin < area.XMin - slack || placed.XMax > area.XMax + slack || placed.YMin < area.YMin - slack || placed.YMax > area.YMax + slack)
            {
                return false;
            }
        }
        return true;
    }

    private static Rect At(Rect piece, float x, float y, float scale) =>
        new(x + piece.X * scale, y + piece.Y * scale, piece.Width * scale, piece.Height * scale);

    // The largest scale at which the pieces still fit the screen's width about the column.
    private static float WidestScale(IReadOnlyList<Rect> pieces, float x, Rect area)
    {
        var widest = float.MaxValue;
        foreach (var piece in pieces)
        {
            if (piece.XMin < 0f)
            {
                widest = Math.Min(widest, (x - area.XMin) / -piece.XMin);
            }
            if (piece.XMax > 0f)
            {
                widest = Math.Min(widest, (area.XMax - x) / piece.XMax);
            }
        }
        return widest;
    }

    // The free height nearest home: a pivot height inside an open blocked span makes a piece overlap
    // something, so the candidates are home itself and the ends of every span and of the screen.
    private static float? Free(IReadOnlyList<Rect> pieces, float x, Rect area, IReadOnlyList<Rect> keepClear, float home, float scale)
    {
        if (!Range(pieces, area, scale, out var low, out var high))
        {
            return null;
        }
        float? best = null;
        void Consider(float y)
        {
            if (y >= low && y <= high && (best is null || Math.Abs(y - home) < Math.Abs(best.Value - home)) && !Blocked(pieces, x, keepClear, y, scale))
            {
                best = y;
            }
        }
        Consider(Math.Clamp(home, low, high));
        Consider(low);
        Consider(high);
        foreach (var piece in pieces)
        {
            foreach (var other in keepClear)
            {
                if (Meets(piece, x, scale, other))
                {
                    Consider(other.YMin - piece.YMax * scale);
                    Consider(other.YMax - piece.YMin * scale);
                }
            }
        }
        return best;
    }

    private static float LeastCovering(IReadOnlyList<Rect> pieces, float x, Rect area, IReadOnlyList<Rect> keepClear, float home, float scale)
    {
        Range(pieces, area, scale, out var low, out var high);
        if (low > high)
        {
            // Taller than the screen: centred, so it overhangs both edges alike.
            return (low + high) * 0.5f;
        }
        var best = Math.Clamp(home, low, high);
        var least = Covered(pieces, x, keepClear, best, scale);
        // Every half piece height from the bottom of the screen to the top.
        var stride = Math.Max(1f, pieces.Min(static p => p.Height) * scale * 0.5f);
        for (var y = low; y <= high; y += stride)
        {
            var covered = Covered(pieces, x, keepClear, y, scale);
            if (covered < least)
            {
                least = covered;
                best = y;
            }
        }
        return best;
    }

    // The pivot heights at which every piece lies on the screen.
    private static bool Range(IReadOnlyList<Rect> pieces, Rect area, float scale, out float low, out float high)
    {
        var bottom = pieces.Min(static p => p.YMin);
        var top = pieces.Max(static p => p.YMax);
        low = area.YMin - bottom * scale;
        high = area.YMax - top * scale;
        return low <= high;
    }

    private static bool Meets(Rect piece, float x, float scale, Rect other) =>
        !other.IsEmpty && x + piece.XMin * scale < other.XMax && x + piece.XMax * scale > other.XMin;

    private static bool Blocked(IReadOnlyList<Rect> pieces, float x, IReadOnlyList<Rect> keepClear, float y, float scale) =>
        Covers(pieces, x, new Spot(y, scale), keepClear);

    private static float Covered(IReadOnlyList<Rect> pieces, float x, IReadOnlyList<Rect> keepClear, float y, float scale)
    {
        var area = 0f;
        foreach (var piece in pieces)
        {
            var placed = At(piece, x, y, scale);
            foreach (var other in keepClear)
            {
                var overlap = placed.Intersect(other);
                area += overlap.Width * overlap.Height;
            }
        }
        return area;
    }
}
