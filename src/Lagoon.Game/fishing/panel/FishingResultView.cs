/*
 * Draws a finished dive's result and holds its amounts until FishingPanel pays them. Show stores
 * the amounts, sets resultOpen, fills one tile per species, lays the tiles out and draws the dive
 * chart if there is an ended dive. FishingPanel.PayOut then reads the same fields, clears
 * resultOpen so that nothing is paid twice, and calls HideItems. Tiles are pooled under
 * FishParent: child 0 is the template, so species k uses child k + 1, and both filling and layout
 * depend on that offset.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Meta;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>The result group: what the round brought, one tile for each species, until it is paid out.</summary>
public sealed class FishingResultView
{
    /// <summary>
    /// A full row is 3 * 180 + 2 * 14 = 568 wide, and the six centred species make two rows, 2 *
    /// 196 + 14 = 406 high.
    /// </summary>
    public const int GridColumns = 3;
    public const int CenteredSpecies = 6;
    public const float TileWidth = 180f;
    public const float TileHeight = 196f;
    public const float TileGap = 14f;

    private readonly FishingPanel panel;

    /// <summary>The last round's food, fishing experience (bonus applied), skill experience and gear.</summary>
    public Currency fishCurrency = new();

    /// <summary>
    /// PayOut multiplies this value with the bonus already in it, so a double also doubles the
    /// bonus.
    /// </summary>
    public Currency expCurrency = new();
    /// <summary>
    /// PayOut hands this over once, without the multiple that exp, food and gear get.
    /// </summary>
    public Currency skillLevelExpCurrency = new();
    public int gearCount;

    /// <summary>How many fish the shown round caught.</summary>
    public int fishCaught;

    /// <summary>A result is on screen and not yet paid out.</summary>
    public bool resultOpen;

    internal FishingResultView(FishingPanel panel) => this.panel = panel;

    /// <summary>Species and how often each was caught, in order of first appearance.</summary>
    public static List<(int Id, int Count)> CountSpecies(List<int> fishIds)
    {
        // Ids 7, 3, 7 give (7, 2), (3, 1); an empty list gives no entries and so no tiles.
        var list = new List<(int Id, int Count)>();
        foreach (var id in fishIds)
        {
            var at = list.FindIndex(e => e.Id == id);
            if (at < 0)
            {
                list.Add((id, 1));
            }
            else
            {
                list[at] = (id, list[at].Count + 1);
            }
        }
        return list;
    }

    /// <summary>
    /// Shows a round's result: <paramref name="depth"/> is how deep the hook went; the chart draws
    /// <paramref name="dive"/> when there is one (a result saved before dives were kept has none);
    /// <paramref name="firstCatches"/> are tagged new even when an earlier showing already marked them caught.
    /// </summary>
    internal void Show(List<int> fishIds, Currency food, Currency exp, Currency skill, int gear, int depth, DiveRecord? dive, (bool Depth, bool Catch) bests, IReadOnlyCollection<int> firstCatches)
    {
        var fishing = FishingGameManager.Instance;
        var root = panel.Node;
        root.Find(GameEnd)?.SetActive(true);
        fishCurrency = new Currency(food);
        // The bonus is in 1/10000, applied in integers: 100 with 500 shows and pays exactly 105.
        expCurrency = new Currency(exp);
        // The bonus is added here and not in PayOut, so callers must pass exp without it. A kept
        // result shown again goes through the same step, at the bonus in force at that time.
        expCurrency.AddBonus((int)MathF.Round(fishing.Tracks.expBonus));
        skillLevelExpCurrency = new Currency(skill);
        gearCount = gear;
        fishCaught = fishIds.Count;
        resultOpen = true;
        Set(root, YouGotText, Lang(k => k.task_messageReward));
        var meter = Lang(k => k.Text_Meter);
        // The depth is capped at the track's maximum, cut to whole metres: 52 with a maximum of
        // 50.4 reads 50.
        Set(root, ResultDepthText, Lang(k => k.Text_Fishing_GameDepth) + ": " + Num(Math.Min(depth, (int)fishing.Tracks.maxDepth)) + meter);
        Set(root, FoodCount, fishCurrency.GetValueOmit());
        Set(root, GearCount, Num(gearCount));
        Set(root, ExpCount, expCurrency.GetValueOmit());

        var species = CountSpecies(fishIds);
        for (var k = 0; k < species.Count; k++)
        {
            FillItem(Item(k + 1), species[k].Id, species[k].Count, firstCatches.Contains(species[k].Id));
        }
        // Must follow the loop above, because the layout indexes tiles that Item may only just
        // have created.
        LayOutItems(species.Count);
        var chart = root.Find(ResultChart);
        var drawn = dive is { Ended: true };
        // Switched off as well as on, so a result without an ended dive does not keep the previous
        // chart on screen.
        chart?.SetActive(drawn);
        if (drawn)
        {
            chart?.GetComponent<DiveChart>()?.Show(dive!, bests.Depth, bests.Catch, SpeciesSprite, meter);
        }
    }

    /// <summary>
    /// Prefers the name of the sprite the manager returns and falls back to the icon in the fish
    /// data. The chart receives this method as a callback.
    /// </summary>
    private static string? SpeciesSprite(int id) =>
        FishingGameManager.Instance.GetFishSprite(id)?.Name ?? FishingGameManager.State.fishingData.GetFishData(id).icon;

    /// <summary>
    /// Tiles are hidden, not destroyed, and Item reuses them. Show only switches on the tiles it
    /// needs, so without this call a result of two species after one of six would leave four old
    /// tiles visible.
    /// </summary>
    internal void HideItems()
    {
        if (panel.Node.Find(FishParent) is { } parent)
        {
            for (var i = 0; i < parent.Children.Count; i++)
            {
                parent.Children[i].SetActive(false);
            }
        }
    }

    // Child 0 is the hidden template; copies are added as needed.
    private Node Item(int index)
    {
        var parent = panel.Node.Find(FishParent)!;
        var template = panel.Node.Find(ItemTemplate)!;
        while (parent.Children.Count <= index)
        {
            // The copy is attached before the name is built, so the count includes it: the first
            // copy beside the template is Item2. The loop ends only because each copy adds a
            // child.
            panel.Context.Instantiate(template, parent).Name = "Item" + parent.Children.Count;
        }
        var item = parent.Children[index];
        item.SetActive(true);
        return item;
    }

    private static void FillItem(Node node, int id, int count, bool firstThisRound)
    {
        var item = node.GetComponent<FishingResultItem>() ?? throw new InvalidOperationException("A result tile without its parts: " + node.Name);
        var fishing = FishingGameManager.Instance;
        var row = FishingGameManager.State.fishingData.GetFishData(id);
        if (item.count is { } countText)
        {
            countText.Value = "X" + Num(count);
        }
        if (item.fish is { } image)
        {
            var sprite = fishing.GetFishSprite(id);
            image.Sprite = sprite?.Name ?? row.icon;
            FitInto(image, sprite?.Width ?? 1, sprite?.Height ?? 1);
        }
        item.glow?.SetActive(row.isRare == 1);
        item.rareMark?.SetActive(row.isRare == 1);
        SetStars(fishing, item.stars, row.starLevel);
        // Read before the mark is written below, or a first catch would lose its badge.
        var unmarked = FirstCatch.IsFirst(id);
        var isNew = unmarked || firstThisRound;
        item.newBadge?.SetActive(isNew);
        if (isNew && item.newText is { } newText)
        {
            newText.Value = Lang(k => k.Text_New);
        }
        // A species tagged only through firstThisRound skips this block, so its unlock is not
        // reported again.
        if (unmarked)
        {
            PrefsDictionary.SetInt(FirstCatch.Key(id), 1);
            if (!CollectionManager.IsNull)
            {
                CollectionManager.Instance.NewUnlock(CollectionUnlockType.Fish, id);
            }
            RedDotMgr.Instance.UpdateRedDot(RedDotTag.CoachExpReward2);
        }
    }

    // Natural size, then scaled down to the box's width and then its height.
    private static void FitInto(Image image, int width, int height)
    {
        // Without a parent box the sprite's own size is the limit and nothing is scaled. Otherwise
        // 200 x 100 in a 100 x 40 box becomes 100 x 50, then 80 x 40; proportions are kept and
        // small sprites are not enlarged.
        var box = image.Node.Parent?.GetComponent<RectTransform>()?.SizeDelta ?? new Vector2(width, height);
        var size = new Vector2(width, height);
        if (size.X > box.X)
        {
            size *= box.X / size.X;
        }
        if (size.Y > box.Y)
        {
            size *= box.Y / size.Y;
        }
        image.RectTransform.SizeDelta = size;
    }

    private static void SetStars(FishingGameManager fishing, Node? stars, int starLevel)
    {
        if (stars is null)
        {
            return;
        }
        // Five levels share a tier: level 5 shows five stars of tier 0, level 7 two stars of tier
        // 1. Level 0 gives -1 here, so no star is lit.
        var shown = (starLevel - 1) % 5;
        var tier = (starLevel - 1) / 5;
        var sprite = fishing.GetStarSprite(starLevel)?.Name ?? FishingPanelArt.Star(tier);
        for (var i = 0; i < stars.Children.Count; i++)
        {
            var star = stars.Children[i];
            star.SetActive(i <= shown);
            if (star.GetComponent<Image>() is { } image)
            {
                image.Sprite = sprite;
            }
        }
    }

    // Up to six tiles sit centred in the box; more start at the top and scroll.
    private void LayOutItems(int count)
    {
        var parent = panel.Node.Find(FishParent)?.GetComponent<RectTransform>();
        var mask = panel.Node.Find(FishParentMask)?.GetComponent<RectTransform>();
        if (parent is null || mask is null)
        {
            return;
        }
        // Rounds up: 7 species need 3 rows, 616 high with gaps. For 0 species the Max below keeps
        // the gap term from going negative.
        var rows = (count + GridColumns - 1) / GridColumns;
        var height = rows * TileHeight + Math.Max(0, rows - 1) * TileGap;
        var top = count > CenteredSpecies;
        parent.SizeDelta = new Vector2(mask.SizeDelta.X, MathF.Max(height, top ? mask.SizeDelta.Y : height));
        // Shifts the taller content so its top edge meets the mask's: content of 616 in a mask of
        // 500 moves by -58.
        parent.AnchoredPosition = top ? new Vector2(0f, (mask.SizeDelta.Y - parent.SizeDelta.Y) / 2f) : Vector2.Zero;
        for (var k = 0; k < count; k++)
        {
            var row = k / GridColumns;
            // A short last row is centred by its own length: full rows sit at x -194, 0 and 194,
            // while a seventh tile alone sits at 0.
            var inRow = Math.Min(GridColumns, count - row * GridColumns);
            var col = k % GridColumns;
            var x = (col - (inRow - 1) / 2f) * (TileWidth + TileGap);
            var y = parent.SizeDelta.Y / 2f - TileHeight / 2f - row * (TileHeight + TileGap);
            if (parent.Node.Children[k + 1].GetComponent<RectTransform>() is { } rt)
            {
                rt.AnchoredPosition = new Vector2(x, y);
            }
        }
        if (mask.Node.GetComponent<ScrollRect>() is { } scroll)
        {
            // Scrolling is enabled only for the top-aligned layout, and position 1 is the top, so
            // an earlier result's scroll offset is not carried over.
            scroll.Vertical = top;
            scroll.VerticalNormalizedPosition = 1f;
        }
    }
}
