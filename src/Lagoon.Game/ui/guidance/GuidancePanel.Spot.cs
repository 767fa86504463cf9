using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class GuidancePanel
{
    public const string SpotPath = "Spot";

    /// <summary>The four dim sides around the hole, in the order top, bottom, left, right.</summary>
    public static readonly string[] SpotSides = ["Top", "Bottom", "Left", "Right"];

    // Far past any window's edge, so the sides cover the screen whatever its shape.
    private const float Far = 4000f;
    private const float HoleMargin = 14f;

    private RectTransform? spot;
    private readonly List<RectTransform> spotSides = [];

    private void FindSpot()
    {
        spot = Node.Find(SpotPath)?.GetComponent<RectTransform>();
        spotSides.Clear();
        foreach (var side in SpotSides)
        {
            if (spot?.Node.Find(side)?.GetComponent<RectTransform>() is { } rt)
            {
                spotSides.Add(rt);
            }
        }
    }

    /// <summary>
    /// Dims everything but <paramref name="hole"/> (canvas space) and lets park taps through only
    /// there: the sides swallow taps on the interface and are invalid areas for the park's taps.
    /// Null lifts the spot and closes the park again.
    /// </summary>
    private void PlaceSpot(Rect? hole)
    {
        var open = hole is not null && spot is not null && spotSides.Count == SpotSides.Length;
        NoviceGuidance.Instance.isParkTapGuide = open;
        spot?.Node.SetActive(open);
        foreach (var side in spotSides)
        {
            if (open)
            {
                ClickValidator.AddInvalidClickAreas(side);
            }
            else
            {
                ClickValidator.RempveInvalidClickAreas(side);
            }
        }
        if (!open || !spot!.CanvasToLocal(hole!.Value.Min - new Vector2(HoleMargin), out var min)
            || !spot.CanvasToLocal(hole.Value.Max + new Vector2(HoleMargin), out var max))
        {
            return;
        }
        var midY = (min.Y + max.Y) * 0.5f;
        var height = max.Y - min.Y;
        Side(spotSides[0], new Vector2(0f, max.Y + Far * 0.5f), new Vector2(Far * 2f, Far));
        Side(spotSides[1], new Vector2(0f, min.Y - Far * 0.5f), new Vector2(Far * 2f, Far));
        Side(spotSides[2], new Vector2(min.X - Far * 0.5f, midY), new Vector2(Far, height));
        Side(spotSides[3], new Vector2(max.X + Far * 0.5f, midY), new Vector2(Far, height));
    }

    private static void Side(RectTransform side, Vector2 centre, Vector2 size)
    {
        side.AnchoredPosition = centre;
        side.SizeDelta = size;
    }
}
