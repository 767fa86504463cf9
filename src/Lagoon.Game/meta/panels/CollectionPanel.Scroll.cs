using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionPanel
{
    /// <summary>
    /// The first time the item page shows, the grid starts at its bottom and glides to the top,
    /// so the player sees how much there is to find; taps wait until it has arrived.
    /// </summary>
    public void ShowAni()
    {
        if (SelectedTab != 0 || hasShowItem)
        {
            return;
        }
        hasShowItem = true;
        if (itemScrollRect is not { } scroll)
        {
            return;
        }
        scroll.VerticalNormalizedPosition = 0f;
        BlockInput(true);
        // A delayed tween rather than a coroutine: the window stack may toggle the panel while it opens.
        Context.Tweens.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, 1f, FirstScrollTime)
            .SetDelay(FirstScrollWait)
            .SetEase(Ease.Linear)
            .OnComplete(() => BlockInput(false));
    }

    private void BlockInput(bool block)
    {
        clickMask?.SetActive(block);
        canClick = !block;
    }
}
