/*
 * Reports advert shows, rewards, button presses and impressions, and keeps the running counts in
 * PrefsDictionary. The GALog methods write a console line and hand over to SdkAnalytics, while the
 * others build design and structured events through DesignEvent and SDKTDLog. The reward count
 * also seeds the impression count, so the two stored keys belong together.
 */
using System.Globalization;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    /// <summary>
    /// These key strings address stored values; changing one abandons the count or flag kept under
    /// the old key.
    /// </summary>
    public const string RewardAdKey = "RewardAd";
    public const string RewardAdImpressionKey = "RewardAdAdImpression";
    public const string FirstAdKey = "firstAd";
    /// <summary>
    /// The adType that SdkAnalytics gives its advert events.
    /// </summary>
    public const string RewardedVideo = "RewardedVideo";

    public static void GALogRewardAdShow(int curlevel, string placement)
    {
        Log.Info("【Log】GA:AdShow " + placement);
        SdkAnalytics.GALogRewardAdShow(curlevel, placement);
    }

    public static void GALogRewardAd(int curlevel, string placement)
    {
        Log.Info("【Log】GA:Ad " + placement);
        SdkAnalytics.GALogRewardAd(curlevel, placement);
    }

    public static void AdsPlacementEvent(string placement)
    {
        DesignEvent(WorldLog, "ad", placement);
        AdRewardButtonClick(placement);
    }

    public static void AdsRewardPlacementEvent(string placement) => DesignEvent(WorldLog, "ad_reward", placement);

    /// <summary>Counts completed rewarded adverts; only a sample of the counts is reported.</summary>
    public static void SDKLogGetRewardAdCount(string placement)
    {
        var n = PrefsDictionary.GetInt(RewardAdKey, 0) + 1;
        // Stored before the sampling test, so unreported rewards still count: 55 is saved and not
        // sent, while 60 is saved and sent.
        PrefsDictionary.SetInt(RewardAdKey, n);
        if (!IsReportedRewardCount(n))
        {
            return;
        }
        DesignEvent("reward_ad_count", n);
        SDKTDLog("ad_getReward_count", "count", n);
    }

    /// <summary>Every count to 50, every 10th to 100, every 50th to 1000, then every 100th.</summary>
    public static bool IsReportedRewardCount(int n) => n switch
    {
        <= 50 => true,
        <= 100 => n % 10 == 0,
        <= 1000 => n % 50 == 0,
        _ => n % 100 == 0,
    };

    public static void SDKLogFirstAdLog(string placement)
    {
        if (PrefsDictionary.GetInt(FirstAdKey, 0) != 1)
        {
            PrefsDictionary.SetInt(FirstAdKey, 1);
        }
    }

    /// <summary>Impressions continue from the completed-reward count the first time they are counted.</summary>
    public static void AdImpression(string adrevenue, string unitID, string adnetwork, string adformat, string type)
    {
        // HasKey, not the value, marks the first impression. With 12 rewards stored and no
        // impression key, the first call takes 12 as it is and the next sends 13.
        var countAll = PrefsDictionary.HasKey(RewardAdImpressionKey)
            ? PrefsDictionary.GetInt(RewardAdImpressionKey, 0) + 1
            : PrefsDictionary.GetInt(RewardAdKey, 0);
        PrefsDictionary.SetInt(RewardAdImpressionKey, countAll);
        SDKTDLog("ad_impression", "countAll", countAll, "adrevenue", adrevenue, "unitID", unitID, "adnetwork", adnetwork, "adformat", adformat, "type", type);
    }

    private static string LevelText(int level) => level.ToString(CultureInfo.InvariantCulture);
}
