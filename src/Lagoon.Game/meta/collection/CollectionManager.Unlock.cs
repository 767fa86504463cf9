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
        if (condition is CollectionUnlockType.Star or CollectionUnlockType.Item or CollectionUnlockType.Fish)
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

    /// <summary>Diamonds moved either way add to the "DiamondCost" counter.</summary>
    public void CheckDiamondStatus(int count)
    {
        var moved = Context.Preferences.GetInt(CollectionUnlockType.DiamondCost, 0) + count;
        Core.PrefsDictionary.SetInt(CollectionUnlockType.DiamondCost, moved);
        CheckSingleConditionStatus(CollectionUnlockType.DiamondCost);
    }
}
