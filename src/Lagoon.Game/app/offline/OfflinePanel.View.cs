/*
 * Fills the panel's labels, receipt and progress bar from the seconds away, the saved offer and
 * the global limits. ShowTexts takes the sum from getMoneyReward, so ShowPanel must set that field
 * before calling it.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class OfflinePanel
{
    private void ShowTexts(int seconds, OfflineOffer? offer)
    {
        View.Receipt.Value = offer is null ? "" : OfflineReceipt.Lines(offer, OfflineCtrl.Instance.starData);
        var max = G.dc.gd?.globalBase.offlineBaseMaxSec ?? 0;
        View.Title.Value = Lang("OfflinePanel_OfflineTitle");
        View.ContentTitle.Value = Lang("OfflinePanel_Income");
        View.Tips.Value = Lang("OfflinePanel_OfflineDes");
        // Whole money, as the counters show it (the thousandths stay in the sum).
        View.RewardValue.Value = "+" + getMoneyReward.GetValueOmit();
        View.OfflineTime.Value = Lang("OfflinePanel_OfflineNowTime") + " " + Clock(seconds);
        View.MaxTime.Value = Lang("OfflinePanel_OfflineLimit") + " " + Clock(max);
        View.SwitchLabel.Value = Lang(OfflineTexts.UseTicket);
        View.GetLabel.Value = Lang("Button_Claim");
        View.TripleLabel.Value = Lang("Button_Triple");
        View.TriplePrice.Value = TripleDiamonds.ToString(CultureInfo.InvariantCulture);
        // The bar shows time away against the limit: 1800 seconds of 7200 fills 0.25, and anything
        // past the limit stays at 1. A limit of 0 shows a full bar and avoids the division.
        View.ProgressFill.FillAmount = max <= 0 ? 1f : Math.Clamp(seconds / (float)max, 0f, 1f);
    }

    // Hours, minutes and seconds, hours without a cap (a long absence reads 30:00:00).
    internal static string Clock(int seconds)
    {
        var s = Math.Max(0, seconds);
        // 3725 seconds gives 3725 / 3600 = 1, 62 % 60 = 2 and 3725 % 60 = 5, so 01:02:05.
        return string.Create(CultureInfo.InvariantCulture, $"{s / 3600:00}:{s / 60 % 60:00}:{s % 60:00}");
    }
}
