/*
 * Gathers the offline panel's language keys in one array; UseTicket is also a constant, which
 * ShowTexts looks up for the switch's label.
 */
namespace Lagoon.Game.Ui;

/// <summary>Language keys the offline panel shows.</summary>
public static class OfflineTexts
{
    public const string UseTicket = "OfflinePanel_UseTicket";

    public static readonly string[] AllKeys =
    [
        UseTicket, "OfflinePanel_OfflineTitle", "OfflinePanel_OfflineTopBackTitle", "OfflinePanel_OfflineDes",
        "OfflinePanel_OfflineLimit", "OfflinePanel_OfflineNowTime", "OfflinePanel_Income", "Button_Claim", "Button_Triple",
    ];
}
