using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>The fishing panel's rewarded adverts.</summary>
internal static class RewardedAdvert
{
    /// <summary>Plays a rewarded advert whose reward lands at most once, however often the network confirms it.</summary>
    public static void PlayOnce(string placement, Action reward)
    {
        var paid = false;
        GameManager.Instance.PlayAd(placement, () =>
        {
            if (paid)
            {
                return;
            }
            paid = true;
            reward();
        });
    }
}
