/*
 * Plain ad settings without logic; numbers start at zero and retryAdSeq starts empty, not null.
 */
namespace Lagoon.Game.Core;

public sealed class AdsConfig
{
    public int masterSwitch;
    public List<int> retryAdSeq = [];
    public int retryAdPeriod;
    public int noNextLevelAdsDays;
    public int nextLevelSafeDuration;
    public float doubleAdsGuideTime;
    public float doubleAdsGuideInterval;
}
