using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>Rewarded adverts with ticket substitution, and the interstitial pass-through.</summary>
public sealed class RewardedAds
{
    public const string AdsLookGetRewardKey = "Ads_look_get_reward";

    private readonly GameManager hub;

    /// <summary>How the last reward was paid: by a ticket or by an advert shown.</summary>
    public string playAdMode = "ShowAds";

    internal RewardedAds(GameManager hub) => this.hub = hub;

    /// <summary>
    /// The one entry for rewarded adverts: a held ticket pays at once; otherwise a loaded advert is
    /// shown and <paramref name="action"/> runs on the frame after the network confirms the reward.
    /// </summary>
    public void PlayAd(string placement, Action? action)
    {
        if (string.IsNullOrEmpty(placement))
        {
            Log.Error("广告 placement 不能为空，请检查");
        }
        var world = hub.WorldId;
        var counterKey = placement + "_Number_" + world;
        Action chain = () =>
        {
            action?.Invoke();
            PrefsDictionary.SetInt(counterKey, PrefsDictionary.GetInt(counterKey, 0) + 1);
            GameManager.State.curPlayAdCount++;
            CountPaidAdvert();
        };

        // The spend and the reward land in the same frame, so they commit together.
        if (hub.UseResource(ResourcesType.Ticket, new Currency(1), placement))
        {
            playAdMode = G.USETICKET;
            chain();
            return;
        }

        if (!HaveRewardAd())
        {
            Log.Info("KOVA::播放失败，广告还没加载好!");
            ToastManager.Show(LanguageManager.Instance.GetNewLanguage(G.dc.Ltext?.ToastData.Toast_NoAdsYet));
            RequestRewardLoad();
            return;
        }

        SDKLog.AdsPlacementEvent(placement);
        SDKLog.GALogRewardAdShow(world, placement);
        chain += () =>
        {
            SDKLog.GALogRewardAd(world, placement);
            SDKLog.AdsRewardPlacementEvent(placement);
            SDKLog.SDKLogGetRewardAdCount(placement);
        };
        SDKLog.SDKLogFirstAdLog(placement);
        AudioManager.instance?.CloseAudio();
        chain += () =>
        {
            PrefsDictionary.SetInt(AdsLookGetRewardKey, PrefsDictionary.GetInt(AdsLookGetRewardKey, 0) + 1);
            ToastManager.Show(LanguageManager.Instance.GetNewLanguage(G.dc.Ltext?.ToastData.Toast_ADS_REWARD_SUCCESSCE));
        };
        playAdMode = G.SHOWADS;
        AdsManager.BeginRewarded(chain);
        AdsManager.Instance.ShowRewardedVideo(placement);
    }

    // Every rewarded advert that pays, by ticket or watched, counts towards the book's advert entries.
    private static void CountPaidAdvert()
    {
        PrefsDictionary.SetInt(G.REWARDADCOUNT, PrefsDictionary.GetInt(G.REWARDADCOUNT, 0) + 1);
        if (!Meta.CollectionManager.IsNull)
        {
            Meta.CollectionManager.Instance.CheckSingleConditionStatus(G.REWARDADCOUNT);
        }
    }

    public static void ShowInterstitialVideo(string placement) => AdsManager.Instance.showInterstitialVideo(placement);

    private static bool HaveRewardAd() => !SDKManager.IsNull && SDKManager.Instance.haveRewardAd;

    private static void RequestRewardLoad() => SDKManager.Instance.SDKRewardLoad();
}
