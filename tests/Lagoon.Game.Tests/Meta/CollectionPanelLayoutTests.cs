/*
 * Measures the opened collection book on the canvas: the entry grid of both chapters, the reward
 * markers along their track, the stars of a fish entry and the line layout of the condition texts.
 * Each test goes through Opened, which boots a game, shows the panel and lets frames pass. The
 * helpers at the end turn transforms into canvas rectangles and points, so elements under
 * different parents can be compared.
 */
using System.Numerics;
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Meta;

/// <summary>Where the opened book puts its entries and its milestone markers, in canvas units.</summary>
public sealed class CollectionPanelLayoutTests
{
    /// <summary>
    /// The second argument picks the page: CollectionOpenTag opens the fish chapter, an empty array
    /// the flotsam chapter.
    /// </summary>
    private static CollectionPanel Opened(object[] args)
    {
        var host = new GameHost();
        host.BootPark();
        // The panel has to exist before ShowUI is called; the wait gives up after 200 frames and
        // fails the test here.
        Assert.True(host.Host.RunUntil(() => UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel) is not null, 200));
        UIManager.Instance.ShowUI(UIName.CollectionPanel, args);
        host.Host.RunFrames(30);
        return UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel)!;
    }

    public static TheoryData<int, int> Chapters => new() { { 0, 18 }, { 1, 50 } };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_entry_sits_in_the_grid_from_its_top_in_rows_that_do_not_overlap(int chapter, int count)
    {
        var panel = Opened(chapter == 1 ? [null!, FishingPanel.CollectionOpenTag] : []);
        var scroll = chapter == 1 ? panel.fishScrollRect! : panel.itemScrollRect!;
        // Position 1 is the top of the list, which the first-row check below relies on.
        scroll.VerticalNormalizedPosition = 1f;
        var view = Bounds(scroll.Node.GetComponent<RectTransform>()!);
        var content = Bounds(scroll.Content!);
        // Inactive children and those with another name are left out, so the count covers shown
        // entries alone.
        var cells = scroll.Content!.Node.Children.Where(c => c.ActiveSelf && c.Name.StartsWith("Waste_", StringComparison.Ordinal))
            .Select(c => Bounds(c.GetComponent<RectTransform>()!)).ToList();

        Assert.Equal(count, cells.Count);
        Assert.All(cells, c => Assert.True(c.Min.X >= view.Min.X && c.Max.X <= view.Max.X, $"{c} leaves the view {view}"));
        Assert.All(cells, c => Assert.True(c.Min.Y >= content.Min.Y && c.Max.Y <= content.Max.Y, $"{c} leaves the content {content}"));
        // The first row shows at the top of the opened page, not somewhere below the view.
        Assert.InRange(cells.Max(c => c.Max.Y), view.Max.Y - 2f * CollectionPanel.GridPadding, view.Max.Y);
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                Assert.False(Overlap(cells[i], cells[j]), $"{cells[i]} overlaps {cells[j]}");
            }
        }
    }

    [Fact]
    public void Reward_markers_follow_the_bar_one_slot_apart_and_the_first_shows_inside_the_track()
    {
        var panel = Opened([null!, FishingPanel.CollectionOpenTag]);
        var track = panel.itemFish!;
        var view = Bounds(track.scrollRect!.Node.GetComponent<RectTransform>()!);
        var xs = track.rewardTipList.Select(m => Centre(m.Node.GetComponent<RectTransform>()!).X).ToList();

        Assert.Equal(CollectionManager.collectionConfig.collectionMissionGroup.missions_Fish.Count, xs.Count);
        // Neighbours are compared pairwise and to one decimal place, so a single marker out of
        // step fails even if the total length is right.
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(RewardProgress.MarkerWidth, p.Second - p.First, 1));
        // Half a marker is taken off the centre to test its left edge.
        Assert.InRange(xs[0] - RewardProgress.MarkerWidth / 2f, view.Min.X, view.Max.X);
        Assert.Equal(Centre(track.end!.GetComponent<RectTransform>()!).X, xs[^1], 1);
    }

    [Fact]
    public void A_fish_entry_shows_as_many_stars_as_its_level_in_the_middle_of_its_row()
    {
        Opened([null!, FishingPanel.CollectionOpenTag]);
        var level = FishingGameManager.State.fishingData.GetFishData(1).starLevel;
        var entry = CollectionManager.Instance.itemsDic_Fish[1];
        var stars = entry.stars.Where(s => s.Node.ActiveSelf).Select(s => Centre(s.RectTransform).X).ToList();

        // Stars wrap around the slots: a level equal to StarSlots fills the row and the next level
        // shows one star again. Taking one off before the remainder keeps a full row from counting
        // as zero.
        Assert.Equal((level - 1) % CollectionManager.StarSlots + 1, stars.Count);
        Assert.Equal(Centre(entry.Node.GetComponent<RectTransform>()!).X, stars.Average(), 1);
    }

    [Fact]
    public void Each_entry_lays_out_its_own_condition_line_to_the_end()
    {
        Opened([]);
        // Take every layout first: copies of one template must not hand each other their lines.
        var laid = CollectionManager.Instance.itemsDic_Item.Values.Select(v => v.conditionText!)
            .Where(t => t.Node.ActiveInHierarchy && t.Value.Length > 0)
            .Select(t => (t.Value, Lines: t.Lines)).ToList();

        // Texts of different lengths are needed, or entries sharing one layout would still pass
        // the check below.
        Assert.True(laid.Select(l => l.Value.Length).Distinct().Count() > 1);
        Assert.All(laid, l => Assert.Equal(l.Value.Length, l.Lines[^1].Start + l.Lines[^1].Length));
    }

    /// <summary>
    /// Both corners are transformed and then sorted with Min and Abs, so a mirrored axis still
    /// gives a positive size.
    /// </summary>
    private static Rect Bounds(RectTransform rt)
    {
        var r = rt.Rect;
        var m = rt.LocalToCanvas;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>
    /// Takes the point where the local origin lands on the canvas, not the middle of Rect.
    /// </summary>
    private static Vector2 Centre(RectTransform rt) => Vector2.Transform(Vector2.Zero, rt.LocalToCanvas);

    /// <summary>
    /// Half a unit of contact is tolerated on each axis. If one cell ends at 100, a neighbour
    /// starting at 99.6 passes and one starting at 99.4 overlaps, provided the other axis overlaps
    /// too.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X - 0.5f && b.Min.X < a.Max.X - 0.5f && a.Min.Y < b.Max.Y - 0.5f && b.Min.Y < a.Max.Y - 0.5f;
}
