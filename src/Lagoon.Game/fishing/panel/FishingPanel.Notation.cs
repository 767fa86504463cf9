using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingPanel
{
    private Action? rewriteAmounts;

    // The balance and the upgrade prices follow the player's number notation as soon as it changes.
    private void FollowNumberNotation()
    {
        rewriteAmounts ??= RewriteAmounts;
        NumberNotations.Of(Context).Changed += rewriteAmounts;
    }

    private void StopFollowingNumberNotation()
    {
        if (rewriteAmounts is not null)
        {
            NumberNotations.Of(Context).Changed -= rewriteAmounts;
        }
    }

    private void RewriteAmounts()
    {
        if (show)
        {
            UpdateBalanceText();
            UpdataAllUpgradeUI(false);
        }
    }
}
