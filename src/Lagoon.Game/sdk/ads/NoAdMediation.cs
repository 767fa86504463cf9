/*
 * Stands in for an advert service by answering both readiness checks with false and ignoring loads
 * and shows; the listener is not kept, so no event follows a call and a caller must not wait for
 * one.
 */
namespace Lagoon.Game.Sdk;

/// <summary>A mediation service with no inventory: nothing is ever ready.</summary>
public sealed class NoAdMediation : IAdMediation
{
    public void SetListener(IAdMediationListener listener)
    {
    }

    public bool IsRewardedReady(string placementId) => false;

    public void LoadRewarded(string placementId, IReadOnlyDictionary<string, string> extras)
    {
    }

    public void ShowRewarded(string placementId, string placement, int showId)
    {
    }

    public bool IsInterstitialReady(string placementId) => false;

    public void LoadInterstitial(string placementId, IReadOnlyDictionary<string, string> extras)
    {
    }

    public void ShowInterstitial(string placementId, string placement)
    {
    }
}
