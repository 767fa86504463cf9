using System.Globalization;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Meta;

/// <summary>
/// The counters of the statistics page that nothing else kept, saved under their own keys:
/// rounds, fish by species and rare fish, park money earned per world, visitors served. The rest
/// of the page reads what the game records anyway (play time, days, bests, adverts, rides,
/// the collection). A wipe deletes every saved key, these with them.
/// </summary>
public static class PlayStatistics
{
    public const string RoundsKey = "Stats_Rounds";
    public const string FishKey = "Stats_FishTotal";
    public const string RareFishKey = "Stats_RareFish";
    public const string SpeciesKeyPrefix = "Stats_Fish_";
    public const string MoneyKeyPrefix = "Stats_MoneyEarned_";
    public const string VisitorsKey = "Stats_Visitors";
    public const string DamagedSuffix = ".damaged";

    public static string SpeciesKey(int species) => SpeciesKeyPrefix + species.ToString(CultureInfo.InvariantCulture);

    public static string MoneyKey(int world) => MoneyKeyPrefix + world.ToString(CultureInfo.InvariantCulture);

    /// <summary>A finished round and what it hooked, in species numbers.</summary>
    public static void RecordRound(IReadOnlyList<int> species)
    {
        Add(RoundsKey, 1);
        Add(FishKey, species.Count);
        var data = FishingGameManager.fishingData;
        foreach (var id in species)
        {
            Add(SpeciesKey(id), 1);
            if (data.fishDatas.Length > 0 && data.GetFishData(id).isRare == 1)
            {
                Add(RareFishKey, 1);
            }
        }
    }

    /// <summary>Park money credited in <paramref name="world"/> by play (console grants are not earnings).</summary>
    public static void AddMoney(int world, Currency amount)
    {
        var key = MoneyKey(world);
        if (!TryReadMoney(key, out var earned))
        {
            // An unreadable figure is kept aside once, never silently replaced.
            PrefsDictionary.SetString(key + DamagedSuffix, PrefsDictionary.GetString(key, ""));
            earned = new Currency();
        }
        var total = earned + amount;
        PrefsDictionary.SetString(key, string.Join(",", total.value));
    }

    /// <summary>Park money earned in <paramref name="world"/> so far (zero when the figure is unreadable).</summary>
    public static Currency MoneyEarned(int world) => TryReadMoney(MoneyKey(world), out var earned) ? earned : new Currency();

    // The amount's groups, lowest first, joined with ",".
    private static bool TryReadMoney(string key, out Currency earned)
    {
        earned = new Currency();
        var text = PrefsDictionary.GetString(key, "");
        if (text.Length == 0)
        {
            return true;
        }
        var parts = text.Split(',');
        var groups = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out groups[i]) || groups[i] > 999)
            {
                return false;
            }
        }
        earned.value = groups;
        return true;
    }

    /// <summary>Visitors who paid at a ride or a service.</summary>
    public static void CountVisitors(int count) => Add(VisitorsKey, count);

    public static int Get(string key) => PrefsDictionary.GetInt(key, 0);

    private static void Add(string key, int count)
    {
        if (count > 0)
        {
            PrefsDictionary.SetInt(key, PrefsDictionary.GetInt(key, 0) + count);
        }
    }
}
