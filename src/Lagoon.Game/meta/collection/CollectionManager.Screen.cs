/*
 * Keeps the collection screen in step with the book: tab changes, view images, milestone tracks
 * and the passing highlight of an item. BindPanel calls InitMissionReward for each chapter and
 * then hooks OnTableSelect to the panel; after that a track's StatusChange leads to MissionStatus
 * and the shared red dots. The panel and both tracks are null until BindPanel has run, so they are
 * reached through null checks here.
 */
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    public const float ItemFxSeconds = 3f;

    public void OnTableSelect(int index)
    {
        collectionPanel?.ShowChapter(index);
        // Picks its track from the panel's SelectedTab, not from index, so the panel has to set
        // its selection before it raises OnTabSelect.
        UpdateShow();
        collectionPanel?.ShowAni();
    }

    public void UpdateShow()
    {
        // Without a panel the tab is -1, which picks the flotsam track like any tab but 1.
        var tab = collectionPanel?.SelectedTab ?? -1;
        (tab == 1 ? reward_Fish : reward_Flotsam)?.UpdateShow();
    }

    /// <summary>Re-images every fish view; rare species get the screen's rare shading.</summary>
    public void UpdateView()
    {
        var fishing = FishingGameManager.Instance;
        foreach (var view in itemsDic_Fish.Values)
        {
            if (view.Entry is not { } entry)
            {
                continue;
            }
            var sprite = fishing.GetFishSprite(entry.Icon)?.Name ?? entry.Icon;
            view.UpdataView(sprite, view.IsUnlock ? collectionPanel?.unlockBg : collectionPanel?.lockBg, null);
            if (FishingGameManager.State.fishingData.GetFishData(entry.Id).isRare == 1)
            {
                view.SetRareShading(collectionPanel?.rareShading);
            }
        }
    }

    /// <summary>Frees the item views' images while the screen is hidden.</summary>
    public void UnLockSprite()
    {
        foreach (var view in itemsDic_Item.Values)
        {
            view.UpdataView(null, null, null);
        }
    }

    public void RrefreshCollectionConditionValue(CollectionType type)
    {
        if (type == CollectionType.Item)
        {
            reward_Flotsam?.RefreshValue(CustomConditionManager.Instance.curCollectionList_Item);
        }
    }

    public void MissionStatus(RewardProgress track, CollectionType type)
    {
        var claimable = track.isCanGetReward;
        var all = track.HasGotAllReward() && !claimable;
        collectionPanel?.ShowMissionOverStatus(!claimable, track, type, all);
    }

    /// <summary>Binds a chapter's ladder to its track.</summary>
    public void InitMissionReward(CollectionType type)
    {
        var fish = type == CollectionType.Fish;
        var conditions = CustomConditionManager.Instance;
        var track = fish ? reward_Fish : reward_Flotsam;
        if (track is null)
        {
            return;
        }
        var tag = fish ? RedDotTag.CollectionFish : RedDotTag.ColletionFlotsam;
        // One field serves both chapters, so after BindPanel it holds the fish ladder, which is
        // bound last.
        missionLst = fish ? conditions.curCollectionList_Fish : conditions.curCollectionList_Item;
        track.ChangeRewardInfo();
        // The header counts the chapter's entries found, of all it has.
        track.headerCount = () => (Found(type), Total(type));
        track.InitValue(missionLst, fish ? AchievelMissionType.Collection_Fish : AchievelMissionType.Collection_Item);
        // Handlers are added, not replaced: a second call for the same track would run each of
        // them twice per event.
        track.StatusChange += () => MissionStatus(track, type);
        track.StatusChange += RefreshBookDots;
        track.OnClickBtn += () => RedDotMgr.Instance.UpdateRedDot(tag);
        track.UpdateProgress();
    }

    public void InitViewScroll() => UpdateShow();

    /// <summary>Entries of the chapter found so far.</summary>
    public int Found(CollectionType type)
    {
        // Counts views, not saved keys, so the result is 0 until the chapter's views are built.
        var found = 0;
        foreach (var view in (type == CollectionType.Fish ? itemsDic_Fish : itemsDic_Item).Values)
        {
            if (view.IsUnlock)
            {
                found++;
            }
        }
        return found;
    }

    public static int Total(CollectionType type) =>
        type == CollectionType.Fish ? collectionConfig.collectionFishDict.Count : collectionConfig.collectionItemDict.Count;

    /// <summary>
    /// The fish type gives null whatever the id, which also limits ShowItemFx to flotsam entries.
    /// </summary>
    public CollectionItem? GetItemByTypeAndId(CollectionType type, int id) =>
        type == CollectionType.Item && itemsDic_Item.TryGetValue(id, out var view) ? view : null;

    public void ShowItemFx(CollectionType type, int id)
    {
        if (GetItemByTypeAndId(type, id)?.background is not { } background || collectionPanel?.highlightShading is not { } shade)
        {
            return;
        }
        background.Tint = shade;
        // Goes back to white rather than to the tint found before, so white is taken as the
        // resting tint.
        Delay(ItemFxSeconds, () => background.Tint = Engine.Core.Color.White);
    }
}
