/*
 * Supplies ready sentences for shortages and advert outcomes. They are literal English and not
 * text keys like GuideTall.languageId, so editing one changes what the player reads.
 */
namespace Lagoon.Game.Core;

/// <summary>Fixed player-facing texts, shown as written.</summary>
public static class Messages
{
    public const string NO_ADS = "No ads now, try later :(";
    public const string NO_MONEY = "Not enough money :(";
    public const string NO_DIAMOND = "Not enough diamond :(";
    public const string NO_COIN = "Not enough coin :(";
    public const string NO_TICKE = "Not enough ticke :(";
    public const string NO_RESOURCE = "Not enough resources :(";
    public const string ADS_REWARD_SUCCESSCE = "Watch Ad successfully and get reward";
    public const string ADS_REWARD_FAIL = "Skip Ad, no reward";
    public const string NO_STAR = "Not enough star :(";
    /// <summary>
    /// One text covers both a lack of coins and a lack of cards, so it does not tell the player
    /// which is short.
    /// </summary>
    public const string NO_UPGRADE_CARD = "Not enough coin or card. you can get it by diamond";
}
