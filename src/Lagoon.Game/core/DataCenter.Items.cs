/*
 * Reads and changes the balances in items, each found under the key RealityKey builds from the
 * item name and, for per-park items, the world. Changes are made in place on the stored Currency
 * and then reported to TableChanged, which saves at once outside a frame and marks the table for a
 * later write inside one. GetItems adds a zero entry for a missing key, while CleanItem and the
 * text and int getters only look it up.
 */
using System.Collections.Frozen;
using System.Globalization;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class DataCenter
{
    private static readonly FrozenSet<string> perParkItems = FrozenSet.ToFrozenSet(
        ["Wood", "Metal", "Food", "Gear", "Star", "EventCoin", "EventStar", "EventMoney", "activity_sum_money", "VaultIncome"],
        StringComparer.Ordinal);

    private readonly Dictionary<(string Item, int World), string> worldKeys = new();

    /// <summary>The stored key: per-park items get "_" and the world (the current one for 0); others stay as they are.</summary>
    public string RealityKey(string itemKey, int targetWorld)
    {
        if (!perParkItems.Contains(itemKey))
        {
            return itemKey;
        }
        // 0 is resolved before the cache lookup, so a cached key stays right when the world
        // changes: Wood with 0 gives Wood_3 in world 3 and Wood_1 in world 1.
        var world = targetWorld == 0 ? CurrentWorld() : targetWorld;
        // Made once per item and world: balances change many times a frame.
        if (!worldKeys.TryGetValue((itemKey, world), out var key))
        {
            key = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", itemKey, world);
            worldKeys.Add((itemKey, world), key);
        }
        return key;
    }

    /// <summary>The stored amount itself, for reading; a missing key is created as zero (not saved).</summary>
    public Currency GetItems(string itemKey, int targetWorld)
    {
        var key = RealityKey(itemKey, targetWorld);
        if (!items.TryGetValue(key, out var amount))
        {
            amount = new Currency();
            items.Add(key, amount);
        }
        return amount;
    }

    /// <summary>
    /// Asking about a missing key leaves a zero entry in the table, as the lookup goes through
    /// GetItems.
    /// </summary>
    public bool HasEnoughItems(string itemKey, Currency currency, int targetWorld) =>
        GetItems(itemKey, targetWorld).Enough(currency);

    public bool UseItem(string itemKey, Currency currency, int targetWorld)
    {
        if (!HasEnoughItems(itemKey, currency, targetWorld))
        {
            return false;
        }
        GetItems(itemKey, targetWorld).Use(currency);
        // Has to follow the change: outside a frame the table is written during this call.
        TableChanged();
        return true;
    }

    public void AddItem(string itemKey, Currency currency, int targetWorld)
    {
        GetItems(itemKey, targetWorld).Add(currency);
        TableChanged();
    }

    public void CleanItem(string itemKey, int targetWorld)
    {
        if (items.TryGetValue(RealityKey(itemKey, targetWorld), out var amount))
        {
            amount.Clean();
            TableChanged();
        }
    }

    /// <summary>
    /// Covers the balances of all worlds; the keys stay, and with them the save order.
    /// </summary>
    public void CleanAllItem()
    {
        foreach (var (_, amount) in items)
        {
            amount.Clean();
        }
        TableChanged();
    }

    public string GetItemAmountString(string itemKey, int targetWorld) =>
        items.TryGetValue(RealityKey(itemKey, targetWorld), out var amount) ? amount.GetValueNumber() : "0";

    public string GetItemAmountText(string itemKey, int targetWorld) =>
        items.TryGetValue(RealityKey(itemKey, targetWorld), out var amount) ? amount.GetValueText("") : "0";

    public int GetItemInt(string itemKey, int targetWorld)
    {
        // This only logs: the int is still returned below.
        if (itemKey == G.Wood)
        {
            Log.Error("钱不允许使用转int");
        }
        return items.TryGetValue(RealityKey(itemKey, targetWorld), out var amount) ? amount.GetValueInt() : 0;
    }
}
