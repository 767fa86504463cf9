using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    /// <summary>Obtains an entry ("Item" or "Fish"): counts it and advances the chapter's ladder; false when it was already unlocked.</summary>
    public bool NewUnlock(string type, int id)
    {
        var fish = type == CollectionUnlockType.Fish;
        var views = fish ? itemsDic_Fish : itemsDic_Item;
        var conditionType = fish ? ConditionType.Collection_Fish : ConditionType.Collection_Flotsam;
        var tag = fish ? RedDotTag.CollectionFish : RedDotTag.ColletionFlotsam;
        var track = fish ? reward_Fish : reward_Flotsam;
        if (views.TryGetValue(id, out var view))
        {
            if (view.IsUnlock)
            {
                return false;
            }
            view.Unlock();
        }
        var store = Context.Preferences;
        store.SetInt(type, store.GetInt(type, 0) + 1);
        if (!fish)
        {
            CheckSingleConditionStatus(CollectionUnlockType.Item);
        }
        else
        {
            GrantStars(id);
        }
        CustomConditionManager.Instance.AddProgress(conditionType, 1);
        track?.UpdateProgress();
        if (HasClaimable(fish ? CollectionType.Fish : CollectionType.Item))
        {
            RedDotMgr.Instance.UpdateRedDot(tag);
            RedDotMgr.Instance.UpdateRedDot(RedDotTag.CollectionRewardTips);
        }
        return true;
    }

    public void CheckSingleConditionStatus(string condition)
    {
        if (condition == CollectionUnlockType.RewardAdCount && collectionPanel is { IsShown: true } panel)
        {
            panel.RefreshAdsProcessValue();
        }
        UnlockReachedItems(condition);
    }

    // A flotsam entry whose counter has reached its target is found by playing: it unlocks once,
    // whether or not the book's views exist yet (without a view its key is stored here).
    private void UnlockReachedItems(string condition)
    {
        if (condition is CollectionUnlockType.Item or CollectionUnlockType.Fish)
        {
            return;
        }
        var store = Context.Preferences;
        var reached = store.GetInt(condition, 0);
        foreach (var msg in collectionConfig.collectionItemDict.Values)
        {
            var key = UnlockKeyPrefix + msg.Icon;
            if (msg.UnlockType != condition || reached < msg.UnlockLevel || store.GetInt(key, 0) == 1)
            {
                continue;
            }
            if (!itemsDic_Item.ContainsKey(msg.Id))
            {
                store.SetInt(key, 1);
            }
            NewUnlock(CollectionUnlockType.Item, msg.Id);
        }
    }

    // A species found for the first time earns as many stars as it has; the stars open the book's star entries.
    private static void GrantStars(int fishId)
    {
        var stars = Fishing.FishingGameManager.State.fishingData.GetFishData(fishId).starLevel;
        if (stars > 0 && !App.GameManager.IsNull)
        {
            App.GameManager.Instance.AddResource(App.ResourcesType.Star, new Core.Currency(stars), CustomConditionManager.RewardChannel);
        }
    }

    // A save from before stars were earned gets the stars of the species it has already found, once.
    private void BackfillStars()
    {
        var store = Context.Preferences;
        if (store.HasKey(CollectionUnlockType.Star))
        {
            return;
        }
        var stars = 0;
        foreach (var fish in Fishing.FishingGameManager.State.fishingData.fishDatas)
        {
            if (store.GetInt(Fishing.FishingKeys.FishHangUpKey + fish.id, 0) != 0)
            {
                stars += fish.starLevel;
            }
        }
        Core.PrefsDictionary.SetInt(CollectionUnlockType.Star, stars);
        CheckSingleConditionStatus(CollectionUnlockType.Star);
    }

    /// <summary>Stars earned add to the "Star" counter the star entries read.</summary>
    public void CheckStarStatus(int count)
    {
        var earned = Context.Preferences.GetInt(CollectionUnlockType.Star, 0) + count;
        Core.PrefsDictionary.SetInt(CollectionUnlockType.Star, earned);
        CheckSingleConditionStatus(CollectionUnlockType.Star);
    }

    /// <summary>Diamonds moved either way add to the "DiamondCost" counter.</summary>
    public void CheckDiamondStatus(int count)
    {
        var moved = Context.Preferences.GetInt(CollectionUnlockType.DiamondCost, 0) + count;
        Core.PrefsDictionary.SetInt(CollectionUnlockType.DiamondCost, moved);
        CheckSingleConditionStatus(CollectionUnlockType.DiamondCost);
    }
}
