/*
 * Supplies toast messages by key; LanguageManager.ReadKeyRecords loads the record once at start-up
 * into G.dc.Ltext.ToastData. Showing a field directly would show the key, so it has to pass
 * through the lookup at the moment the toast appears, which also picks up the language then in
 * use. TextLookup.Get returns the text as it stands, while TextLookup.Format also fills in
 * placeholders such as {0}.
 */
namespace Lagoon.Game.I18n;

// Keys of the toast messages. Each field holds its key as read from "LanguageText/UIToastData";
// callers translate it with LanguageManager.GetNewLanguage.
public sealed class UIToastData
{
    public string Toast_NO_WOOD = "";
    public string Toast_NO_FOOD = "";
    public string Toast_NO_DIAMOND = "";
    public string Toast_NO_COIN = "";
    public string Toast_NO_TICKE = "";
    public string Toast_NO_GEAR = "";
    public string Toast_NO_METAL = "";
    public string Toast_NO_COACHEXP = "";
    public string Toast_NO_STAR = "";
    public string Toast_NO_FISHINGEXP = "";
    public string Toast_ADS_REWARD_SUCCESSCE = "";
    public string Toast_ADS_REWARD_FAIL = "";
    public string Toast_NoAdsYet = "";
    public string Toast_Task_Completed = "";
    public string Toast_NO_DOUBLE_ADS = "";
    public string Toast_TicketReward = "";
    public string Toast_ShopItemReward = "";
    public string Toast_NoAdsReward = "";
    public string Toast_Evolve = "";
    public string Toast_Upgrade = "";
    public string Toast_AdsUpgradeUnit = "";
    public string Toast_Explore_SelectOneSurvivor = "";
    public string Toast_Explore_SelectMax = "";
    public string Toast_SurvivorsTips = "";
    public string Toast_NotAdCount = "";
    public string Toast_SurvivorsResting = "";
    public string Toast_RedeemSuccess = "";
    public string Toast_SurvivorsCooking = "";
    public string Toast_SurvivorsExplore = "";
    public string Toast_SurvivorsName = "";
    public string Toast_RefreshSuccess = "";
    public string Toast_NO_STAR_Extra = "";
}
