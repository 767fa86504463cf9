/*
 * Reports the stages of a rewarded advert, from mediation start-up through request, click and show
 * to close and reward. Each method passes SDKTDLog a fixed event name and alternating keys and
 * values, which become the fields in that order. These are structured events only; no design event
 * is sent here.
 */
namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    public static void AdMediationInitSuccess() => SDKTDLog("ad_mediation_init_success");

    public static void AdRewardRequest(string unitID) => SDKTDLog("ad_reward_request", "unitID", unitID);

    public static void AdRewardRequestFail(string errorMessage, string unitID) =>
        SDKTDLog("ad_reward_request_fail", "errorMessage", errorMessage, "unitID", unitID);

    public static void AdRewardRequestSuccess(string unitID) => SDKTDLog("ad_reward_request_success", "unitID", unitID);

    /// <summary>
    /// AdsPlacementEvent calls this too, so calling both for one press records the click twice.
    /// </summary>
    public static void AdRewardButtonClick(string type) => SDKTDLog("ad_reward_button_click", "type", type);

    public static void AdRewardClick(string type, string unitID) => SDKTDLog("ad_reward_click", "type", type, "unitID", unitID);

    public static void AdRewardShowSuccess(string type, string unitID) =>
        SDKTDLog("ad_reward_show_success", "type", type, "unitID", unitID);

    public static void AdRewardShowFail(string errorMessage, string type, string unitID) =>
        SDKTDLog("ad_reward_show_fail", "errorMessage", errorMessage, "type", type, "unitID", unitID);

    /// <summary>
    /// isFinish stays a bool, so the log holds true or false, not text.
    /// </summary>
    public static void AdRewardClose(bool isFinish, string type, string unitID) =>
        SDKTDLog("ad_reward_close", "isFinish", isFinish, "type", type, "unitID", unitID);

    public static void AdRewardGiven(string type, string unitID) => SDKTDLog("ad_reward_given", "type", type, "unitID", unitID);
}
