using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// What the collection tip card needs of the collection book, filled in by the collection manager:
/// an item's icon and name keys, the panel's jump to the item with its effect, and the manager's
/// list of live cards. Unset, the card shows no icon or name and tells no one. One set per host.
/// </summary>
public sealed class TipItemHooks
{
    public static TipItemHooks Current => EngineContext.Current.Service(static _ => new TipItemHooks());

    /// <summary>The configured item's icon sprite and name key, or null for an unknown id.</summary>
    public Func<int, (string Icon, string Name)?>? ItemInfo { get; set; }

    /// <summary>Runs when the collection panel opened from a card is ready: scroll to the item and play its effect.</summary>
    public Action<string, int>? ShowItem { get; set; }

    /// <summary>A card is gone.</summary>
    public Action<TipItem>? RemoveTip { get; set; }
}
