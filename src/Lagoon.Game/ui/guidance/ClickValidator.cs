/*
 * Keeps a list of interface rectangles and tells whether a screen point misses the active ones.
 * Callers add and remove areas; IsClickValid walks the list, has the point converted for each
 * active area and drops destroyed ones. The list belongs to the current engine context and is
 * reached through State.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Screen areas in which a tap does not count as a tap on the park.</summary>
public static class ClickValidator
{
    private static ClickValidatorState State => EngineContext.Current.Service(_ => new ClickValidatorState());

    public static IReadOnlyList<RectTransform> invalidClickAreas => State.invalidClickAreas;

    public static void AddInvalidClickAreas(RectTransform? area)
    {
        var list = State.invalidClickAreas;
        if (area is not null && !list.Contains(area))
        {
            list.Add(area);
        }
    }

    public static void RempveInvalidClickAreas(RectTransform? area)
    {
        if (area is not null)
        {
            State.invalidClickAreas.Remove(area);
        }
    }

    /// <summary>
    /// Swaps in a new list, so one read earlier through invalidClickAreas keeps its old entries.
    /// </summary>
    public static void Clear() => State.invalidClickAreas = [];

    public static bool IsClickValid(Vector2 position)
    {
        var list = State.invalidClickAreas;
        var valid = true;
        var anyGone = false;
        foreach (var area in list)
        {
            if (area.Node.IsDestroyed)
            {
                anyGone = true;
                continue;
            }
            if (area.Node.ActiveInHierarchy && IsPointerOverUIElement(area, position))
            {
                valid = false;
                break;
            }
        }
        // Removal waits until the loop is over, since changing a List during foreach makes the
        // enumeration throw.
        if (anyGone)
        {
            list.RemoveAll(a => a.Node.IsDestroyed);
        }
        return valid;
    }

    public static bool IsPointerOverUIElement(RectTransform area, Vector2 position)
    {
        var canvasPoint = area.Canvas is { } canvas ? canvas.ScreenToCanvas(position) : position;
        if (!area.CanvasToLocal(canvasPoint, out var local))
        {
            return false;
        }
        var r = area.Rect;
        // The upper edges are excluded: with XMin -50 and Width 100, x = -50 is inside and x = 50
        // is not.
        return local.X >= r.XMin && local.X < r.XMin + r.Width && local.Y >= r.YMin && local.Y < r.YMin + r.Height;
    }
}
