using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    /// <summary>Shows the next waiting tip card when none is showing.</summary>
    public void ShowFirstTip()
    {
        if (curTipItemObj is not null || !showTips.TryDequeue(out var next))
        {
            return;
        }
        curTipItemObj = next;
        next.Node.SetActive(true);
        next.Ani();
    }

    public void RemoveTip()
    {
        curTipItemObj = null;
        ShowFirstTip();
    }

    // The main screen's tip card asks the book for an item's icon and name and tells it when it is gone.
    private void ConnectTipCard()
    {
        var hooks = TipItemHooks.Current;
        hooks.ItemInfo = id => collectionConfig.collectionItemDict.TryGetValue(id, out var entry) ? (entry.Icon, entry.Name) : null;
        hooks.ShowItem = (type, id) =>
        {
            if (type == TipItem.ItemType)
            {
                ShowItemFx(CollectionType.Item, id);
            }
        };
        hooks.RemoveTip = tip =>
        {
            if (ReferenceEquals(tip, curTipItemObj))
            {
                RemoveTip();
            }
        };
    }
}
