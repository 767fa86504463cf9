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

    /// <summary>
    /// Writes the park's counters once at boot when the save has none yet, so play only ever
    /// changes a value and never adds a key in the middle of a frame.
    /// </summary>
    public static void Prepare(int world)
    {
        if (!PrefsDictionary.HasKey(VisitorsKey))
        {
            PrefsDictionary.SetInt(VisitorsKey, 0);
        }
        if (!PrefsDictionary.HasKey(MoneyKey(world)))
        {
            PrefsDictionary.SetString(MoneyKey(world), "");
        }
    }

    /// <summary>A finished round and what it hooked, in species numbers.</summary>
    public static void RecordRound(IReadOnlyList<int> species)
    {
        Add(RoundsKey, 1);
        Add(FishKey, species.Count);
        var data = FishingGameManager.State.fishingData;
        foreach (var id in species)
        {
            Add(SpeciesKey(id), 1);
            if (data.fishDatas.Length > 0 && data.GetFishData(id).isRare == 1)
            {
                Add(RareFishKey, 1);
            }
        }
    }

    /// <summary>
    /// Park money credited in <paramref name="world"/> by play (console grants are not earnings).
    /// Payments come many a second: they add up in memory and reach the save with <see cref="SaveMoney"/>.
    /// </summary>
    public static void AddMoney(int world, Currency amount) => MoneyTally.Current.Add(world, amount);

    /// <summary>Park money earned in <paramref name="world"/> so far: the saved figure and what waits to be saved.</summary>
    public static Currency MoneyEarned(int world)
    {
        var earned = ReadMoney(world);
        if (MoneyTally.Current.Pending.TryGetValue(world, out var waiting))
        {
            earned.Add(waiting);
        }
        return earned;
    }

    /// <summary>Adds what waits to the saved figures and counts (the once-a-second tick and quitting call this).</summary>
    public static void SaveMoney()
    {
        var tally = MoneyTally.Current;
        if (tally.Visitors > 0)
        {
            Add(VisitorsKey, tally.Visitors);
            tally.Visitors = 0;
        }
        if (!tally.Dirty)
        {
            return;
        }
        foreach (var (world, waiting) in tally.Pending)
        {
            var earned = ReadMoney(world);
            earned.Add(waiting);
            PrefsDictionary.SetString(MoneyKey(world), string.Join(",", earned.value));
        }
        tally.Clear();
    }

    /// <summary>Forgets money not saved yet (a wipe starts every figure again).</summary>
    public static void ForgetUnsaved() => MoneyTally.Current.Clear();

    // The saved figure; an unreadable one is kept aside once and counting starts again.
    private static Currency ReadMoney(int world)
    {
        var key = MoneyKey(world);
        if (TryReadMoney(key, out var earned))
        {
            return earned;
        }
        PrefsDictionary.SetString(key + DamagedSuffix, PrefsDictionary.GetString(key, ""));
        PrefsDictionary.SetString(key, "");
        return new Currency();
    }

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

    /// <summary>Visitors who paid at a ride or a service; counted in memory like money, saved with it.</summary>
    public static void CountVisitors(int count) => MoneyTally.Current.Visitors += Math.Max(0, count);

    /// <summary>Visitors served so far: the saved count and those not saved yet.</summary>
    public static int VisitorsServed => Get(VisitorsKey) + MoneyTally.Current.Visitors;

    public static int Get(string key) => PrefsDictionary.GetInt(key, 0);

    private static void Add(string key, int count)
    {
        if (count > 0)
        {
            PrefsDictionary.SetInt(key, PrefsDictionary.GetInt(key, 0) + count);
        }
    }
}
