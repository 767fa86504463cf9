using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// Keeps the guide's dialogue (portrait and speech window) on the screen where it covers nothing
/// the step shows, at the player's interface scale when there is room. It is placed afresh as each
/// step begins and moved again only once something comes under it, its usual place is free again,
/// or the screen or the interface scale changes, so it stays put while the screen behind it animates.
/// </summary>
public sealed class GuideBox
{
    /// <summary>Canvas units kept between the dialogue and what it keeps clear.</summary>
    public const float Margin = 10f;

    /// <summary>The dialogue never shrinks below this part of its size on the reference canvas.</summary>
    public const float SmallestScale = 0.6f;

    private readonly PlayerTallGuide tall;
    private readonly RectTransform box;
    private readonly float manSize;
    private readonly float home;
    private readonly List<Rect> pieces = [];
    private readonly List<Rect> clear = [];
    private readonly List<Rect> spaced = [];
    private GuideBoxPlacement.Spot? spot;
    private Rect placedOn;
    private float placedPerUnit;
    private float placedChosen;
    private float largest = 1f;

    /// <param name="home">The box's anchored height when nothing is in the way.</param>
    public GuideBox(PlayerTallGuide tall, RectTransform box, float manSize, float home)
    {
        this.tall = tall;
        this.box = box;
        this.manSize = manSize;
        this.home = home;
    }

    /// <summary>Moves the dialogue off <paramref name="keepClear"/> (canvas rectangles); <paramref name="fresh"/> places it anew from its usual place.</summary>
    public void Keep(IReadOnlyList<Rect> keepClear, bool fresh)
    {
        if (box.ParentRect is not { } parent || parent.Rect.Width <= 0f)
        {
            return;
        }
        var perUnit = parent.CanvasBounds.Width / parent.Rect.Width;
        // A little room at the sides, so a large dialogue does not run into the window's edges.
        var side = Margin / perUnit;
        var area = parent.Rect with { X = parent.Rect.X + side, Width = parent.Rect.Width - 2f * side };
        ToParent(parent, keepClear, clear, 0f);
        var anchor = parent.Rect.Min + box.AnchorMin * parent.Rect.Size;
        var x = anchor.X + box.AnchoredPosition.X;
        ToParent(parent, keepClear, spaced, Margin);
        var chosen = InterfaceScale.Chosen;
        if (!fresh && spot is { } kept && placedOn == parent.CanvasBounds && placedPerUnit == perUnit && placedChosen == chosen
            && Stays(kept, x, area, anchor.Y + home))
        {
            return;
        }
        largest = chosen / perUnit;
        tall.RestPieces(pieces, manSize);
        if (pieces.Count == 0)
        {
            return;
        }
        var placed = GuideBoxPlacement.Place(pieces, x, area, spaced, anchor.Y + home, largest, SmallestScale / perUnit);
        spot = placed;
        placedOn = parent.CanvasBounds;
        placedPerUnit = perUnit;
        placedChosen = chosen;
        box.AnchoredPosition = new Vector2(box.AnchoredPosition.X, placed.Y - anchor.Y);
        box.Node.LocalScale = new Vector3(placed.Scale, placed.Scale, 1f);
        KeepBackdropOver(parent.Rect, new Vector2(x, placed.Y), placed.Scale);
    }

    // Where it stands is kept while it covers nothing and lies on the screen, unless its usual place is
    // free again (by the margin, so it does not hop back and forth at the edge of something).
    private bool Stays(GuideBoxPlacement.Spot kept, float x, Rect area, float homeY)
    {
        if (box.Node.LocalScale.X != kept.Scale || !GuideBoxPlacement.Inside(pieces, x, kept, area) || GuideBoxPlacement.Covers(pieces, x, kept, clear))
        {
            return false;
        }
        var usual = GuideBoxPlacement.Home(pieces, x, area, homeY, largest);
        return kept == usual || GuideBoxPlacement.Covers(pieces, x, usual, spaced);
    }

    // The dim backdrop is the box's child: it is scaled back and moved so it keeps covering the screen.
    private void KeepBackdropOver(Rect area, Vector2 pivot, float scale)
    {
        if (tall.DoomBg?.GetComponent<RectTransform>() is not { } doom)
        {
            return;
        }
        var own = box.Rect;
        var anchor = own.Min + doom.AnchorMin * own.Size;
        doom.Node.LocalScale = new Vector3(1f / scale, 1f / scale, 1f);
        doom.AnchoredPosition = (area.Center - pivot) / scale - anchor;
    }

    // Canvas rectangles in the parent's space, each grown by a margin given in canvas units.
    private static void ToParent(RectTransform parent, IReadOnlyList<Rect> canvas, List<Rect> into, float margin)
    {
        into.Clear();
        var grow = new Vector2(margin);
        for (var i = 0; i < canvas.Count; i++)
        {
            var rect = canvas[i];
            if (parent.CanvasToLocal(rect.Min - grow, out var a) && parent.CanvasToLocal(rect.Max + grow, out var b))
            {
                into.Add(Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }
    }
}
