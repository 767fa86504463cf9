/*
 * Stands in for an advert service in the tests: it answers readiness from two flags and counts
 * requests without acting on them. A test plays the service's part by raising events on Listener.
 */
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>A mediation service whose inventory the test sets; it records loads and shows.</summary>
internal sealed class AdsFakeMediation : IAdMediation
{
    /// <summary>
    /// Null until SetListener has been called, so events can only be raised after the park has
    /// booted.
    /// </summary>
    public IAdMediationListener? Listener { get; private set; }

    /// <summary>
    /// Answers for any placement id. Loads and shows leave it unchanged, so it stays as the test
    /// set it.
    /// </summary>
    public bool RewardedReady { get; set; }

    public bool InterstitialReady { get; set; }

    public int RewardedLoads { get; private set; }

    public int RewardedShows { get; private set; }

    public int InterstitialLoads { get; private set; }

    public int InterstitialShows { get; private set; }

    public void SetListener(IAdMediationListener listener) => Listener = listener;

    public bool IsRewardedReady(string placementId) => RewardedReady;

    public void LoadRewarded(string placementId, IReadOnlyDictionary<string, string> extras) => RewardedLoads++;

    public void ShowRewarded(string placementId, string placement, int showId) => RewardedShows++;

    public bool IsInterstitialReady(string placementId) => InterstitialReady;

    public void LoadInterstitial(string placementId, IReadOnlyDictionary<string, string> extras) => InterstitialLoads++;

    public void ShowInterstitial(string placementId, string placement) => InterstitialShows++;
}
