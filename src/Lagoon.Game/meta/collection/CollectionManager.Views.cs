/*
 * Clones a chapter's entry views from a template, fills them from the loaded data and sets up the
 * star row of fish views. The panel's InitWasteScrollView passes in the manager's own dictionary,
 * so the views land where NewUnlock and Found look them up.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    public const string ViewNamePattern = "Waste_{0}";
    public const string StarSpritePattern = "FishStar_{0}";
    public const int StarSlots = 5;

    /// <summary>
    /// Makes one view per entry of the chapter from <paramref name="template"/> under <paramref name="parent"/>,
    /// keyed 1..n; fish views get their stars, and a species already caught shows unlocked.
    /// </summary>
    public void BuildChapterViews(Dictionary<int, CollectionItem> views, CollectionType type, CollectionItem template, Node parent)
    {
        if (type is not (CollectionType.Item or CollectionType.Fish))
        {
            Log.Error("Error");
            return;
        }
        if (ChapterEntries(type) is not { } entries)
        {
            Log.Error("Error");
            return;
        }
        for (var k = 1; k <= entries.Count; k++)
        {
            var view = Context.Instantiate(template.Node, parent).GetComponent<CollectionItem>()!;
            views[k] = view;
            view.Node.Name = string.Format(ViewNamePattern, k);
            // Ids are expected to run from 1 to Count; a missing one leaves a clone without an
            // entry under its key, so readers check Entry for null.
            if (!entries.TryGetValue(k, out var entry))
            {
                continue;
            }
            view.SetItemInfo(entry);
            view.Node.SetActive(true);
            if (type != CollectionType.Fish)
            {
                continue;
            }
            ShowStars(view, FishingGameManager.State.fishingData.GetFishData(k).starLevel);
            if (PrefsDictionary.GetInt(FishingKeys.FishHangUpKey + k, 0) != 0)
            {
                view.lockObj?.SetActive(false);
                // Unlocks the view alone, not through NewUnlock, so a species caught earlier is
                // not counted or paid stars again.
                view.Unlock();
            }
        }
    }

    // Tier (starLevel - 1) / 5 on (starLevel - 1) % 5 + 1 slots, from the last slot backwards.
    internal static void ShowStars(CollectionItem view, int starLevel)
    {
        // Levels below 1 count as 1. Level 7 gives tier 6 / 5 = 1 and 6 % 5 + 1 = 2 slots; level 5
        // gives tier 0 on five slots.
        var level = Math.Max(1, starLevel);
        var sprite = string.Format(StarSpritePattern, (level - 1) / StarSlots);
        var shown = (level - 1) % StarSlots + 1;
        var slots = view.stars;
        var kept = new List<Engine.UI.Image>();
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (i >= slots.Length - shown)
            {
                slot.Sprite = sprite;
                slot.Node.SetActive(true);
                kept.Add(slot);
            }
            else if (!slot.Node.ActiveSelf)
            {
                slot.Context.Destroy(slot.Node);
            }
            else
            {
                kept.Add(slot);
            }
        }
        // Drops the destroyed slots, so CentreStars later reads only live ones.
        view.stars = [.. kept];
    }
}
