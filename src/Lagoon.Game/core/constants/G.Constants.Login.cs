/*
 * Adds the login and advert strings to G. The login values are in lower snake case.
 */
namespace Lagoon.Game.Core;

public static partial class G
{
    public const string FIRST_LOGIN_TIME = "first_login_time";
    public const string LOGIN_TIME = "login_time";
    public const string ONLINE_LOGIN_TIME = "online_login_time";
    public const string MAX_LOGIN_TIME = "max_login_time";
    public const string ACTUAL_LOGIN_DAY = "actual_login_day";
    public const string LOGIN_TIME_STAMP = "login_time_stamp";

    /// <summary>
    /// The advert values share no casing rule: "firstAd" starts in lower case, "RewardAd" does not,
    /// so refer to the constant instead of retyping the text.
    /// </summary>
    public const string FIRSTAD = "firstAd";
    public const string REWARDAD = "RewardAd";
    public const string ADS_LOOK_GET_REWARD = "Ads_look_get_reward";

    public const string GMALLFUC = "gmallfuc";
}
