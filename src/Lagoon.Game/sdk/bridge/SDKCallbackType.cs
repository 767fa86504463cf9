namespace Lagoon.Game.Sdk;

/// <summary>The kind of an inbound host message, its "eventType".</summary>
public enum SDKCallbackType
{
    None = 0,
    Init = 1,
    Login = 2,
    LogEvent = 3,
    RewardAdLoad = 4,
    RewardAdShow = 5,
    interstitialLoad = 6,
    interstitialShow = 7,
    AbtestConfig = 10,
    LogSave = 14,
    DeviceUnid = 15,
}
