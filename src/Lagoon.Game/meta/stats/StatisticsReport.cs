/*
 * Turns saved and live figures into the ordered lines of the statistics page. Build is the entry
 * point: it adds the fixed lines, then money per world, then rides, visitors, adverts and
 * collection, and last the species caught. The class keeps no state, so each call gathers the
 * figures again, and the list is a snapshot that does not follow later play. Labels and formats
 * are looked up during the build, so a language change needs a new one.
 */
using System.Globalization;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Park;

namespace Lagoon.Game.Meta;

/// <summary>
/// The statistics page's lines, read from the save as it stands: the clock's play time and days,
/// the fishing counters and bests, money per world, rides, visitors, adverts and the collection.
/// </summary>
public static class StatisticsReport
{
    public static List<StatisticsLine> Build()
    {
        // The first argument of a line is its node name and the second a language key. The day
        // count falls back to 1 when nothing is saved, the other saved figures here to 0.
        var lines = new List<StatisticsLine>
        {
            Line("PlayTime", "Stats_PlayTime", Duration(TotalSeconds())),
            Line("TodayTime", "Stats_TodayTime", Duration(TodaySeconds())),
            Line("Days", "Stats_Days", Number(PrefsDictionary.GetInt(G.ACTUAL_LOGIN_DAY, 1))),
            Line("Rounds", "Stats_Rounds", Number(PlayStatistics.Get(PlayStatistics.RoundsKey))),
            Line("Fish", "Stats_Fish", Number(PlayStatistics.Get(PlayStatistics.FishKey))),
            Line("RareFish", "Stats_RareFish", Number(PlayStatistics.Get(PlayStatistics.RareFishKey))),
            Line("Deepest", "Stats_Deepest", TextLookup.Format("Stats_DepthFormat", Number(PrefsDictionary.GetInt(DiveBests.BestDepthKey, 0)))),
            Line("BestRound", "Stats_BestRound", Number(PrefsDictionary.GetInt(DiveBests.BestCatchKey, 0))),
        };
        // Worlds are numbered from 1, and the same number builds the name key, the node name and
        // the money key.
        for (var world = 1; world <= ParkWorldLayouts.WorldCount; world++)
        {
            var name = TextLookup.Get("LoadingWorld_" + world.ToString(CultureInfo.InvariantCulture) + "Name");
            // MoneyEarned includes money still waiting in memory. It can also write: an unreadable
            // saved figure is set aside and the world counts from zero again.
            lines.Add(new StatisticsLine("Money" + world.ToString(CultureInfo.InvariantCulture), TextLookup.Format("Stats_MoneyIn", name), PlayStatistics.MoneyEarned(world).GetValueOmit()));
        }
        var (built, rides) = RidesBuilt();
        lines.Add(Line("Rides", "Stats_Rides", Fraction(built, rides)));
        lines.Add(Line("Visitors", "Stats_Visitors", Number(PlayStatistics.VisitorsServed)));
        lines.Add(Line("Adverts", "Stats_Adverts", Number(PrefsDictionary.GetInt(G.REWARDADCOUNT, 0))));
        var (found, entries) = CollectionFound();
        lines.Add(Line("Collection", "Stats_Collection", Fraction(found, entries)));
        AddSpecies(lines);
        return lines;
    }

    /// <summary>Rides standing over every world's plan, and how many the plans hold.</summary>
    public static (int Built, int Total) RidesBuilt()
    {
        int built = 0, total = 0;
        for (var world = 1; world <= ParkWorldLayouts.WorldCount; world++)
        {
            // Each world's plan is read through DataManager on every call, so this costs more than
            // the plain counter lines.
            var plan = DataManager.ReadObject<ParkPlanData>(ParkPlans.PathPrefix + world.ToString(CultureInfo.InvariantCulture));
            foreach (var attraction in plan.attractions)
            {
                total++;
                // A ride counts as built once its saved level is above 0; a missing key reads as
                // 0, so an untouched ride raises just the total.
                if (PrefsDictionary.GetInt(AttractionManager.LevelKey(world, attraction.id), 0) > 0)
                {
                    built++;
                }
            }
        }
        return (built, total);
    }

    /// <summary>Collection entries found over both chapters, and how many there are.</summary>
    public static (int Found, int Total) CollectionFound()
    {
        var config = CollectionManager.collectionConfig;
        var found = 0;
        foreach (var entry in config.collectionItem.Concat(config.collectionFish))
        {
            // Entries are identified by their Icon name, and only a saved value of exactly 1
            // counts as found.
            if (PrefsDictionary.GetInt(CollectionManager.UnlockKey(entry.Icon), 0) == 1)
            {
                found++;
            }
        }
        return (found, config.collectionItem.Length + config.collectionFish.Length);
    }

    // The clock keeps counting between saves: its live figures when it runs, else the saved ones.
    private static int TotalSeconds() =>
        GameTimeManager.IsNull ? PrefsDictionary.GetInt(GameTimeManager.SUM_ALL_TIME, 0) : GameTimeManager.Instance.allPlayTime;

    /// <summary>
    /// Same choice as TotalSeconds: the saved value can lag behind a running clock, and checking
    /// IsNull first keeps Instance from being used when there is no clock.
    /// </summary>
    private static int TodaySeconds() =>
        GameTimeManager.IsNull ? PrefsDictionary.GetInt(GameTimeManager.SUM_DAY_TIME, 0) : GameTimeManager.Instance.onlineIntradayTime;

    // Species caught at least once, in the table's order, under a heading.
    private static void AddSpecies(List<StatisticsLine> lines)
    {
        // The table sets the order and the names, while the counts come from the keys RecordRound
        // writes. An empty table adds no lines.
        var data = FishingGameManager.State.fishingData;
        var heading = false;
        foreach (var fish in data.fishDatas)
        {
            var count = PlayStatistics.Get(PlayStatistics.SpeciesKey(fish.id));
            if (count == 0)
            {
                continue;
            }
            // The heading waits for the first species with a count, so a save without catches
            // shows no empty section.
            if (!heading)
            {
                lines.Add(new StatisticsLine("SpeciesHeading", TextLookup.Get("Stats_BySpecies"), "", Heading: true));
                heading = true;
            }
            lines.Add(new StatisticsLine("Species" + fish.id.ToString(CultureInfo.InvariantCulture), TextLookup.Get(fish.name), Number(count)));
        }
    }

    /// <summary>Hours and minutes from an hour on, minutes and seconds below it.</summary>
    public static string Duration(int seconds)
    {
        // Negative input is treated as 0, which gives 0 minutes and "00" seconds.
        seconds = Math.Max(0, seconds);
        var minutes = seconds / 60;
        // 125 seconds give 2 and "05"; 3599 give 59 and "59"; 3600 switch to the hour format with
        // 1 and "00". From there on leftover seconds are dropped, so 3725 give 1 and "02".
        return minutes < 60
            ? TextLookup.Format("Stats_ShortTimeFormat", Number(minutes), (seconds % 60).ToString("00", CultureInfo.InvariantCulture))
            : TextLookup.Format("Stats_TimeFormat", Number(minutes / 60), (minutes % 60).ToString("00", CultureInfo.InvariantCulture));
    }

    private static StatisticsLine Line(string name, string key, string value) => new(name, TextLookup.Get(key), value);

    /// <summary>
    /// Digits are grouped the invariant way in all languages, so 12345 reads "12,345".
    /// </summary>
    private static string Number(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static string Fraction(int a, int b) => Number(a) + "/" + Number(b);
}
