using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

public sealed partial class AdsManager
{
    /// <summary>Replaces the pending show with one that pays <paramref name="action"/> and shows a rewarded advert; no tickets, no analytics.</summary>
    public static void PlayAd(string placement, Action? action)
    {
        BeginRewarded(action);
        Instance.ShowRewardedVideo(placement);
    }

    /// <summary>Starts a new show that will pay <paramref name="chain"/>; any earlier show can no longer pay.</summary>
    public static int BeginRewarded(Action? chain) => State.shows.Begin(chain, Engine.Core.EngineContext.Current.Time.RealtimeSinceStartup);

    /// <summary>Real seconds a show may go without an answer before it is taken as failed.</summary>
    public const float ShowAnswerSeconds = 120f;

    // A show the network never answers would keep the game muted and its reward buttons waiting.
    private void CheckShowAnswer()
    {
        var shows = State.shows;
        if (shows.Outstanding == 0 || shows.Earned || Context.Time.RealtimeSinceStartup - shows.StartedAt < ShowAnswerSeconds)
        {
            return;
        }
        var id = shows.Outstanding;
        Log.Info("KOVA::no answer to advert show " + id + ", taken as failed");
        if (Mediation is HostAdMediation host)
        {
            host.ShowUnanswered(id);
        }
        shows.Fail(id);
    }

    /// <summary>The network says show <paramref name="showId"/> (null: the outstanding one) earned its reward.</summary>
    public void RewardEarned(int? showId)
    {
        if (State.shows.Earn(showId))
        {
            isSuccessCallback = true;
            return;
        }
        Log.Info("KOVA::a reward for a show that is no longer outstanding pays nothing");
    }

    /// <summary>Show <paramref name="showId"/> (null: the outstanding one) failed or closed early; it will never pay.</summary>
    public void RewardFailed(int? showId) => State.shows.Fail(showId);

    /// <summary>The scene that asked for the show is going: whatever it would have paid is dropped.</summary>
    public static void CancelRewarded() => State.shows.Cancel();

    public static void TryShowInsertAd(string placement, InterstitialType type)
    {
    }

    public void ShowRewardedVideo(string placement) => showRewardedVideo(placement);

    public void showRewardedVideo(string placement)
    {
        var mediation = Mediation;
        if (mediation.IsRewardedReady(adsRewardedId))
        {
            Log.Info(DeveloperShow);
            mediation.ShowRewarded(adsRewardedId, placement, State.shows.Outstanding);
            return;
        }
        // Flagged ready by the host but not by the mediation: no advert shows, so nothing may pay later.
        State.shows.Cancel();
        if (!GameManager.IsNull)
        {
            GameManager.Instance.ShowNoAdTip();
        }
        LoadRewardAdVideo();
    }

    private static bool ParkIsUp() => !GameManager.IsNull && GameManager.Instance.Boot.isLoadDataComplete;

    public void LoadRewardAdVideo()
    {
        var mediation = Mediation;
        if (!mediation.IsRewardedReady(adsRewardedId))
        {
            mediation.LoadRewarded(adsRewardedId, noExtras);
        }
    }

    // The chain is taken before it runs, so a second success, or a success with nothing pending, pays nothing.
    // A success that arrives between parks (a world switch) waits for the next park's hub to load its data.
    private void DeliverReward()
    {
        if (!isSuccessCallback || !ParkIsUp())
        {
            return;
        }
        isSuccessCallback = false;
        State.shows.TakeEarned()?.Invoke();
    }
}
