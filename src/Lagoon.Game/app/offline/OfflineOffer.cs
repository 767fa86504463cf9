using System.Globalization;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// An offer shown and not yet dealt with, saved the moment it is made so that quitting neither
/// loses it nor gets it worked out again; cleared in the frame that pays it.
/// </summary>
public sealed class OfflineOffer
{
    public const string Key = "offline_offer_";

    public int seconds;
    public Currency money;

    public OfflineOffer(int seconds, Currency money)
    {
        this.seconds = seconds;
        this.money = money;
    }

    public void Save(int world) =>
        PrefsDictionary.SetString(Key + world, seconds.ToString(CultureInfo.InvariantCulture) + "|"
            + string.Join(",", money.value.Select(v => v.ToString(CultureInfo.InvariantCulture))));

    public static OfflineOffer? Load(int world)
    {
        var text = PrefsDictionary.GetString(Key + world, "");
        var parts = text.Split('|');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds))
        {
            return null;
        }
        var groups = new List<int>();
        foreach (var g in parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(g, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            {
                return null;
            }
            groups.Add(v);
        }
        return new OfflineOffer(seconds, new Currency { value = [.. groups] });
    }

    public static void Clear(int world) => PrefsDictionary.SetString(Key + world, "");
}
