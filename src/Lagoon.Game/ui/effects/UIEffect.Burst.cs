/*
 * Shows a burst at a resource's counter, with a haptic tick if the setting allows. ShowResBurst
 * first asks IsCanShow, which limits how often a tag may pass, then gets the node from BurstNode,
 * places it and plays it. Nodes are looked up by child name on first need and kept in one field
 * per type, which BurstSlot hands out by reference.
 */
using System.Collections.Frozen;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class UIEffect
{
    /// <summary>The burst at a resource's counter, when the effect layer exists.</summary>
    public static void ShowRes(ResourcesType type) => Current?.ShowResBurst(type);

    public void ShowResBurst(ResourcesType type)
    {
        // This check closes the tag even when the type turns out to have no burst node.
        if (!IsCanShow(burstTags.TryGetValue(type, out var tag) ? tag : "Show_" + type))
        {
            return;
        }
        var burst = BurstNode(type);
        if (burst is null)
        {
            return;
        }
        // The burst plays where the type's counter is now.
        var key = GetFlyTargetKey(type);
        // A stored position wins over a target node. With neither, or with a destroyed target, the
        // burst plays where it last stood.
        if (dicSignUIPosition.TryGetValue(key, out var at))
        {
            burst.Position = at;
        }
        else if (dicSignUITarget.TryGetValue(key, out var target) && !target.IsDestroyed)
        {
            burst.Position = target.Position;
        }
        burst.SetActive(true);
        burst.GetComponentInChildren<UIBurst>(true)?.Play();
        if (PrefsDictionary.GetInt(G.HAPTICS, 1) == 1)
        {
            Context.Haptics.Selection();
        }
    }

    /// <summary>Closes the tag for <see cref="delayTime"/> seconds of game time; false while it is closed.</summary>
    public bool IsCanShow(string tag)
    {
        // A time stamp per tag rather than a delayed reopening: bursts come with every payment.
        var now = Context.Time.Time;
        // With a delayTime of 0.5, a tag passed at 10.0 is refused at 10.4 and passes again at
        // 10.5. A refusal does not extend the wait.
        if (closedUntil.TryGetValue(tag, out var until) && now + 1e-9 < until)
        {
            return false;
        }
        closedUntil[tag] = now + delayTime;
        return true;
    }

    /// <summary>
    /// Built once, so a burst normally needs no new string for its tag.
    /// </summary>
    private static readonly FrozenDictionary<ResourcesType, string> burstTags = NameEachType(t => "Show_" + t);

    private readonly Dictionary<string, double> closedUntil = new(StringComparer.Ordinal);

    private Node? BurstNode(ResourcesType type)
    {
        ref var slot = ref BurstSlot(type);
        // Add returns true just the first time, so a missing child is not searched for again with
        // every payment.
        if (slot is null && burstLookedUp.Add(type) && BurstChildName(type) is { } name)
        {
            slot = Node.Find(name);
        }
        return slot;
    }

    /// <summary>
    /// Keep these types in step with BurstSlot: a name without its own slot would land in noBurst,
    /// be wiped on the next call and not be looked up again.
    /// </summary>
    public static string? BurstChildName(ResourcesType type) => type switch
    {
        ResourcesType.Wood => "WoodBurst",
        ResourcesType.Metal => "MetalBurst",
        ResourcesType.Coin => "CoinBurst",
        ResourcesType.Food => "FoodBurst",
        ResourcesType.Diamond => "DiamondBurst",
        ResourcesType.Gear => "GearBurst",
        _ => null,
    };

    private Node? noBurst;

    /// <summary>
    /// Returned by reference so that the assignment in BurstNode fills the field itself.
    /// </summary>
    private ref Node? BurstSlot(ResourcesType type)
    {
        switch (type)
        {
            case ResourcesType.Wood:
                return ref wood;
            case ResourcesType.Metal:
                return ref metal;
            case ResourcesType.Coin:
                return ref coin;
            case ResourcesType.Food:
                return ref food;
            case ResourcesType.Diamond:
                return ref diamond;
            case ResourcesType.Gear:
                return ref gear;
            default:
                // The fallback slot is shared by the remaining types, so it is emptied on each
                // use.
                noBurst = null;
                return ref noBurst;
        }
    }
}
