using System.Globalization;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// An offer shown and not yet dealt with, saved the moment it is made so that quitting neither
/// loses it nor gets it worked out again; cleared in the frame that pays it. Beside the seconds and
/// the money it keeps what the receipt shows of how they were found: the rate of recent play and
/// the clock change noticed (older saves hold only the first two parts).
/// </summary>
public sealed class OfflineOffer
{
    public const string Key = "offline_offer_";

    public int seconds;
    public Currency money;
    public double rate;
    public ClockChange change;
    public int clockShift;

    public OfflineOffer(int seconds, Currency money, double rate = 0, ClockChange change = ClockChange.None, int clockShift = 0)
    {
        this.seconds = seconds;
        this.money = money;
        this.rate = rate;
        this.change = change;
        this.clockShift = clockShift;
    }

    public void Save(int world) =>
        PrefsDictionary.SetString(Key + world, string.Join("|",
            seconds.ToString(CultureInfo.InvariantCulture),
            string.Join(",", money.value.Select(v => v.ToString(CultureInfo.InvariantCulture))),
            rate.ToString("R", CultureInfo.InvariantCulture),
            ((int)change).ToString(CultureInfo.InvariantCulture),
            clockShift.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The saved offer, or null when there is none; one that does not read as an offer is logged and dropped.</summary>
    public static OfflineOffer? Load(int world)
    {
        var text = PrefsDictionary.GetString(Key + world, "");
        if (text.Length == 0)
        {
            return null;
        }
        var offer = Parse(text);
        if (offer is null)
        {
            Log.Error($"{Key}{world} does not read as an offer, dropped");
        }
        return offer;
    }

    public static void Clear(int world) => PrefsDictionary.SetString(Key + world, "");

    private static OfflineOffer? Parse(string text)
    {
        var parts = text.Split('|');
        if (parts.Length < 2 || !TryInt(parts[0], out var seconds) || seconds < 0)
        {
            return null;
        }
        var written = parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries);
        var groups = new List<int>(written.Length);
        for (var i = 0; i < written.Length; i++)
        {
            // Base-1000 groups, the top one open-ended; a negative or overfull one was not written by this game.
            if (!TryInt(written[i], out var v) || v < 0 || (v > 999 && i < written.Length - 1))
            {
                return null;
            }
            groups.Add(v);
        }
        var rate = parts.Length > 2 && double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var r) && double.IsFinite(r) && r >= 0 ? r : 0;
        var change = parts.Length > 3 && TryInt(parts[3], out var c) && Enum.IsDefined((ClockChange)c) ? (ClockChange)c : ClockChange.None;
        var shift = parts.Length > 4 && TryInt(parts[4], out var s) ? s : 0;
        return new OfflineOffer(seconds, new Currency { value = [.. groups] }, rate, change, shift);
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
