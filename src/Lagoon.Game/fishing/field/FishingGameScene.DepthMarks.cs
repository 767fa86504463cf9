/*
 * Keeps an endless ruler of marks and one depth number at the right edge of the view.
 * LayDepthMarks clones the template into a column once, after the edges are known; from then on,
 * while a round runs, the same nodes are moved from the end that left the view to the other end.
 * The depth number jumps in steps of ten in the same way, and its text comes from a cache.
 */
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameScene
{
    public const string DepthPattern = "{0} m";

    // Formatted once per depth, so a long dive does not make a string a frame.
    private readonly Dictionary<int, string> depthTexts = new();

    /// <summary>A column of marks 0.6 apart down the right edge, one screen and a mark long.</summary>
    private void LayDepthMarks()
    {
        if (depthMark is null)
        {
            return;
        }
        depthMarks.Clear();
        var x = RightX - 0.05f;
        depthMark.Position = new Vector3(x, TopY, depthMark.Position.Z);
        depthMarks.Add(depthMark);
        var view = TopY - BottomY;
        // The extra spacing leaves a spare mark beyond the view: a view 10 high gives 18 copies,
        // so 19 marks spanning 10.8.
        for (var c = 0f; c < view + MarkSpacing; c += MarkSpacing)
        {
            var last = depthMarks[^1];
            var copy = Context.Instantiate(depthMark, depthMarkParent ?? depthMark.Parent);
            copy.Position = last.Position - new Vector3(0f, MarkSpacing, 0f);
            depthMarks.Add(copy);
        }
    }

    // Marks leaving the view move round to the side the hook is heading for.
    private void UpdateDepthMarks(float curSpeed)
    {
        if (depthMarks.Count < 2)
        {
            return;
        }
        if (curSpeed > 0f)
        {
            // Loops because a fast frame can push several marks out at once. Taking from the front
            // and adding at the back keeps the list ordered from top to bottom, which the index 0
            // and ^1 lookups rely on.
            while (depthMarks[0].Position.Y > TopY + MarkSpacing)
            {
                var first = depthMarks[0];
                depthMarks.RemoveAt(0);
                first.Position = depthMarks[^1].Position - new Vector3(0f, MarkSpacing, 0f);
                depthMarks.Add(first);
            }
        }
        else
        {
            // The second condition stops the column from growing upwards once its top mark is
            // above -10, so no depth marks are stacked near the surface.
            while (depthMarks[^1].Position.Y < BottomY - MarkSpacing && depthMarks[0].Position.Y <= -10f)
            {
                var last = depthMarks[^1];
                depthMarks.RemoveAt(depthMarks.Count - 1);
                last.Position = depthMarks[0].Position + new Vector3(0f, MarkSpacing, 0f);
                depthMarks.Insert(0, last);
            }
        }
    }

    /// <summary>
    /// The number moves only after it has left the view on the side behind the hook, then reappears
    /// at the next multiple of ten ahead.
    /// </summary>
    private void UpdateDepthNumber(float curSpeed)
    {
        if (depthNumber is null || fishingCamera is null)
        {
            return;
        }
        var sceneY = Node.Position.Y;
        // The cast cuts towards zero: a camera at -37 gives -30, so with the scene at 0 a sinking
        // hook puts the number at -40 and a rising one at -20. The Min calls below keep it at -10
        // or deeper relative to the scene.
        var m = (int)(fishingCamera.Node.Position.Y / 10f) * 10;
        var y = depthNumber.Position.Y;
        float? moveTo = null;
        if (curSpeed > 0f && y > TopY)
        {
            moveTo = sceneY + Math.Min(m - 10, -10);
        }
        else if (curSpeed <= 0f && y < BottomY)
        {
            moveTo = sceneY + Math.Min(m + 10, -10);
        }
        var x = RightX - 0.3f;
        if (moveTo is { } to)
        {
            depthNumber.Position = new Vector3(x, to, depthNumber.Position.Z);
            SetDepthText((int)to);
        }
        else if (depthNumber.Position.X != x)
        {
            // Follows the right edge when the window's shape changes while the number itself stays
            // at its depth.
            depthNumber.Position = new Vector3(x, y, depthNumber.Position.Z);
        }
    }

    private void SetDepthText(int y)
    {
        var depth = Math.Abs(y);
        if (!depthTexts.TryGetValue(depth, out var text))
        {
            text = string.Format(CultureInfo.InvariantCulture, DepthPattern, depth);
            depthTexts[depth] = text;
        }
        if (depthNumber?.GetComponent<WorldText>() is { } label)
        {
            label.Text = text;
        }
    }
}
