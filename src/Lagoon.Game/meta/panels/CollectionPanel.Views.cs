/*
 * Wires up and lays out the entry views of both chapters and switches the parts of the screen that
 * depend on tab and milestone state. BindPanel calls InitWasteScrollView once per chapter: the
 * manager fills the dictionary, then callbacks are attached, and UpdateLocation places the views
 * last. The dictionaries belong to the manager, so later refreshes go through Manager rather than
 * a copy kept here.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionPanel
{
    /// <summary>
    /// Space above, between and below the rows; the gaps between columns come from the content's
    /// width instead.
    /// </summary>
    public const float GridPadding = 16f;
    public const float StarSlot = 26f;

    /// <summary>Grid columns and cell sizes of each chapter (item, fish).</summary>
    public static readonly (int Columns, Vector2 Cell)[] Grids = [(3, new Vector2(212f, 262f)), (4, new Vector2(160f, 206f))];

    public void InitWasteScrollView(Dictionary<int, CollectionItem> views, CollectionType type)
    {
        var fish = type == CollectionType.Fish;
        var template = fish ? fishItem : CollectionItem;
        var parent = fish ? fishParent : itemParent;
        if (template is null || parent is null)
        {
            return;
        }
        Manager.BuildChapterViews(views, type, template, parent);
        foreach (var view in views.Values)
        {
            if (fish)
            {
                view.onShowFish = ShowFish;
                CentreStars(view);
            }
            else
            {
                var item = view;
                item.button?.OnClick.AddListener(() => ItemClicked(item));
            }
        }
        if (!fish)
        {
            RefreshItemImages();
        }
        UpdateLocation(views);
    }

    // One to five stars, shoulder to shoulder in the middle of their row.
    private static void CentreStars(CollectionItem view)
    {
        // Hidden slots do not take part in the centring. Three stars sit at -26, 0 and 26, two at
        // -13 and 13.
        var shown = view.stars.Where(s => s.Node.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].RectTransform.AnchoredPosition = new Vector2((i - (shown.Count - 1) / 2f) * StarSlot, 0f);
        }
    }

    /// <summary>Orders the views by their order field and lays them out on the grid in that order.</summary>
    public void UpdateLocation(Dictionary<int, CollectionItem> views)
    {
        // Views without an entry have nothing to sort by and are left where they are; equal orders
        // keep the dictionary's enumeration order, as OrderBy is stable.
        var sorted = views.Values.Where(v => v.Entry is not null).OrderBy(v => v.order).ToList();
        if (sorted.Count == 0 || sorted[0].Node.Parent is not { } parent)
        {
            return;
        }
        var (columns, cell) = Grids[sorted[0].nowCondition == CollectionUnlockType.Fish ? 1 : 0];
        var width = parent.GetComponent<RectTransform>()?.SizeDelta.X ?? columns * cell.X;
        // Spare width is shared by columns + 1 equal gaps: an item grid 700 wide leaves 700 - 636
        // = 64, so 16 each, and the column centres fall at -228, 0 and 228.
        var gap = (width - columns * cell.X) / (columns + 1);
        for (var i = 0; i < sorted.Count; i++)
        {
            var node = sorted[i].Node;
            node.SetSiblingIndex(i);
            var x = gap + (i % columns) * (cell.X + gap) + cell.X / 2f - width / 2f;
            // For items, row 0 is at -16 - 131 = -147 and row 1 one step of 278 lower, at -425.
            var y = -GridPadding - (i / columns) * (cell.Y + GridPadding) - cell.Y / 2f;
            // Rows hang from the content's top edge: the content grows with the rows, its top stays put.
            var rt = node.GetComponent<RectTransform>()!;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
            rt.AnchoredPosition = new Vector2(x, y);
        }
        if (parent.GetComponent<RectTransform>() is { } content)
        {
            // Rounds up: 7 items in 3 columns need 3 rows, so a height of 3 * 278 + 16 = 850.
            var rows = (sorted.Count + columns - 1) / columns;
            content.SizeDelta = content.SizeDelta with { Y = rows * (cell.Y + GridPadding) + GridPadding };
        }
    }

    /// <summary>Scrolls the item grid so that entry <paramref name="id"/> sits at the top.</summary>
    public void UpdateViewHight(string type, int id)
    {
        if (type != CollectionUnlockType.Item)
        {
            return;
        }
        tableView?.SelectTab(0);
        if (!Manager.itemsDic_Item.TryGetValue(id, out var view) || itemScrollRect?.Content is not { } content)
        {
            return;
        }
        // Needs the positions UpdateLocation wrote. Row 1 gives -425 + 131 + 16 = -278, so the
        // content's Y becomes 278; row 0 gives 0.
        var y = view.Node.GetComponent<RectTransform>()!.AnchoredPosition.Y + Grids[0].Cell.Y / 2f + GridPadding;
        content.AnchoredPosition = content.AnchoredPosition with { Y = -MathF.Truncate(y) };
    }

    public void ShowMissionOverStatus(bool noneClaimable, RewardProgress track, CollectionType type, bool allClaimed)
    {
        var chapter = (int)type;
        track.getRewardBtn?.Node.SetActive(!noneClaimable && track.isCanGetReward);
        if (chapter >= 0 && chapter < getAllRewardText.Length)
        {
            getAllRewardText[chapter].SetActive(allClaimed);
        }
        if (chapter >= 0 && chapter < rewardEndInfoObjLst.Length)
        {
            // MissionStatus passes allClaimed only when nothing is claimable, so with its
            // arguments just one of claim button, all-claimed text and this info is on.
            rewardEndInfoObjLst[chapter].SetActive(noneClaimable && !allClaimed);
        }
    }

    public void ShowChapter(int index)
    {
        // An index outside the list, such as -1, hides all chapters.
        for (var i = 0; i < chapterObjLst.Length; i++)
        {
            chapterObjLst[i].SetActive(i == index);
        }
    }

    public void RefreshAdsProcessValue()
    {
        foreach (var view in Manager.itemsDic_Item.Values)
        {
            if (view.nowCondition == CollectionUnlockType.RewardAdCount)
            {
                view.RefreshProcessValue();
            }
        }
    }

    // Hiding the screen frees the item images; every show draws them again.
    private void RefreshItemImages()
    {
        foreach (var view in Manager.itemsDic_Item.Values)
        {
            if (view.Entry is { } entry)
            {
                view.UpdataView(entry.Icon, null, null);
            }
        }
    }

    private void ItemClicked(CollectionItem view)
    {
        if (view.IsUnlock && view.Entry is { } entry)
        {
            ShowFlotsam(entry.Id, entry.Name, entry.des, false, entry.specialDegree);
        }
        else if (!view.IsUnlock)
        {
            view.ShowLockedHint();
        }
    }
}
