/*
 * Opens the fishing panel in three wide windows and compares the bounds of the graphics shown with
 * those of the Plane node: at the start, with the refill panel open and on the result. Look does
 * this for one step and adds each offender to a shared list, which is asserted once at the end so
 * that one run reports them all. Bounds are read after two more frames, to let the layout settle.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>In a window wider than the reference, everything of the fishing screen stands in its middle column.</summary>
public sealed class FishingColumnTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_piece_of_the_fishing_screen_lies_in_its_column(int width, int height)
    {
        var f = PanelFixture.Start();
        f.Host.Host.SetScreenSize(width, height);
        f.Host.Host.RunFrames(2);
        var column = f.Node("Plane").GetComponent<RectTransform>()!.CanvasBounds;
        var canvas = f.Host.Context.UI.PrimaryCanvas!.Size;
        Assert.True(column.Width < canvas.X - 100f, $"the column {column} is as wide as the canvas {canvas}: no wide window to test");

        var outside = new List<string>();
        void Look(string step)
        {
            f.Host.Host.RunFrames(2);
            var bar = UIManager.Instance.GetPanel<PanelBase>(UIName.ResPanel)!.Node;
            foreach (var graphic in CanvasFit.Shown(f.Panel.Node).Concat(bar.ActiveInHierarchy ? CanvasFit.Shown(bar) : []))
            {
                var b = graphic.RectTransform.CanvasBounds;
                // Graphics that cover the whole canvas are backdrops and may leave the column;
                // half a unit of slack absorbs rounding.
                var backdrop = b.Width >= canvas.X - 0.5f && b.Height >= canvas.Y - 0.5f;
                if (!backdrop && (b.XMin < column.XMin - 0.5f || b.XMax > column.XMax + 0.5f))
                {
                    outside.Add($"{step}: {graphic.Node.GetPath()} at {b}, the column {column}");
                }
            }
        }
        Look("start");
        // Makes sure that the resource bar is really up; a hidden bar would add nothing to the
        // check.
        Assert.Contains(CanvasFit.Shown(UIManager.Instance.GetPanel<PanelBase>(UIName.ResPanel)!.Node), g => g.Node.GetPath().Contains("Row_Diamond", StringComparison.Ordinal));
        f.Click(FishingPanelPaths.AddCountButton);
        Look("refill");
        f.Click(FishingPanelPaths.FishCountPanel + "/" + FishingPanelPaths.DeclineButton);
        f.Result(exp: 6, skill: 1, 1, 1, 2);
        Look("result");
        Assert.True(outside.Count == 0, string.Join("\n", outside.Distinct()));
    }
}
