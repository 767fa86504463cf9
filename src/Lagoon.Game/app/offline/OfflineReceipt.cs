using System.Globalization;
using System.Text;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// The lines under an offline offer that show how it was worked out: the time away as measured on
/// the real clock, the part of it that counts against the limit, the rate of recent play with both
/// coefficients, the level's cap when it applied, and a clock change noticed with what was done.
/// </summary>
public static class OfflineReceipt
{
    public const string Away = "OfflinePanel_ReceiptAway";
    public const string Counted = "OfflinePanel_ReceiptCounted";
    public const string Rate = "OfflinePanel_ReceiptRate";
    public const string Capped = "OfflinePanel_ReceiptCapped";
    public const string TimeZone = "OfflinePanel_ReceiptTimeZone";
    public const string DaylightSaving = "OfflinePanel_ReceiptDaylight";
    public const string SetBack = "OfflinePanel_ReceiptSetBack";

    public static readonly string[] AllKeys = [Away, Counted, Rate, Capped, TimeZone, DaylightSaving, SetBack];

    public static string Lines(OfflineOffer offer, SceneLevelRelationConfig? level)
    {
        var global = G.dc.gd?.globalBase;
        var cap = Math.Max(0, global?.offlineBaseMaxSec ?? 0);
        var counted = Math.Clamp(offer.seconds, 0, cap);
        var globalCoefficient = global?.offlineCoefficient ?? 0f;
        var levelCoefficient = level?.offlineCoefficient ?? 0f;
        var text = new StringBuilder();
        text.Append(TextLookup.Format(Away, OfflinePanel.Clock(offer.seconds)));
        text.Append('\n').Append(TextLookup.Format(Counted, OfflinePanel.Clock(counted), OfflinePanel.Clock(cap)));
        text.Append('\n').Append(TextLookup.Format(Rate, new Currency((float)offer.rate).GetValueText(""), Factor(globalCoefficient), Factor(levelCoefficient)));
        var uncapped = offer.rate * counted * globalCoefficient * levelCoefficient;
        if (level is not null && level.offlineProfitMaxMoney.GetValueFloat() > 0f && uncapped > level.offlineProfitMaxMoney.GetValueFloat())
        {
            text.Append('\n').Append(TextLookup.Format(Capped, level.offlineProfitMaxMoney.GetValueText("")));
        }
        var clock = offer.change switch
        {
            ClockChange.TimeZone => TextLookup.Format(TimeZone, Shift(offer.clockShift)),
            ClockChange.DaylightSaving => TextLookup.Format(DaylightSaving, Shift(offer.clockShift)),
            ClockChange.SetBack => TextLookup.Get(SetBack),
            _ => null,
        };
        if (clock is not null)
        {
            text.Append('\n').Append(clock);
        }
        return text.ToString();
    }

    private static string Factor(float f) => f.ToString("0.##", CultureInfo.InvariantCulture);

    // How far the local reading moved beyond real time, signed: "+09:00:00", "-01:00:00".
    private static string Shift(int seconds) => (seconds < 0 ? "-" : "+") + OfflinePanel.Clock(Math.Abs(seconds));
}
