/*
 * Holds the offline panel's text as lookup keys, five as named constants and the full set in one
 * array.
 */
namespace Lagoon.Game.Ui;

/// <summary>Language keys the offline panel shows.</summary>
public static class OfflineTexts
{
    public const string UseTicket = "OfflinePanel_UseTicket";
    public const string LeaveTitle = "OfflinePanel_LeaveTitle";
    public const string LeaveContent = "OfflinePanel_LeaveContent";
    public const string Leave = "OfflinePanel_Leave";
    public const string Keep = "OfflinePanel_Keep";

    /// <summary>
    /// Lists the constants beside keys written only here, so a new constant must be added by hand;
    /// readonly fixes the reference, not the elements.
    /// </summary>
    public static readonly string[] AllKeys =
    [
        UseTicket, "OfflinePanel_OfflineTitle", "OfflinePanel_OfflineTopBackTitle", "OfflinePanel_OfflineDes",
        "OfflinePanel_OfflineLimit", "OfflinePanel_OfflineNowTime", "OfflinePanel_Income", "Button_Claim", "Button_Triple",
        LeaveTitle, LeaveContent, Leave, Keep,
    ];
}
