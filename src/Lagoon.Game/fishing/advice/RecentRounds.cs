/*
 * Keeps a sliding window of round results that UpgradeAdvisor averages to estimate income and how
 * full the hook gets. Load rebuilds the window from one saved string and Save writes it back; Add
 * changes memory only, so a new round lasts only if Save follows.
 */
using System.Globalization;
using System.Text;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>The player's last few paid rounds (fishing experience at x1 and fish caught), kept in the save for the upgrade advice.</summary>
public sealed class RecentRounds
{
    public const string Key = "FishGame_RecentRounds";
    public const int Kept = 5;

    private readonly List<(int Exp, int Fish)> rounds = [];

    public int Count => rounds.Count;

    /// <summary>
    /// Average throws on an empty sequence, hence the 0; the advisor checks Count to tell no
    /// history from poor rounds.
    /// </summary>
    public double AverageExp => rounds.Count == 0 ? 0 : rounds.Average(r => (double)r.Exp);

    public double AverageFish => rounds.Count == 0 ? 0 : rounds.Average(r => (double)r.Fish);

    public static RecentRounds Of(params (int Exp, int Fish)[] rounds)
    {
        var recent = new RecentRounds();
        foreach (var r in rounds)
        {
            recent.Add(r.Exp, r.Fish);
        }
        return recent;
    }

    public void Add(int exp, int fish)
    {
        rounds.Add((Math.Max(0, exp), Math.Max(0, fish)));
        // The oldest round sits at index 0, so a sixth Add drops the first.
        if (rounds.Count > Kept)
        {
            rounds.RemoveAt(0);
        }
    }

    /// <summary>From the save; entries that do not read as "exp:fish" are skipped.</summary>
    public static RecentRounds Load()
    {
        var recent = new RecentRounds();
        foreach (var part in PrefsDictionary.GetString(Key, "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = part.IndexOf(':');
            // "12:3" gives 12 and 3, while ":3" or "12" is skipped.
            if (colon > 0
                && int.TryParse(part.AsSpan(0, colon), NumberStyles.Integer, CultureInfo.InvariantCulture, out var exp)
                && int.TryParse(part.AsSpan(colon + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var fish))
            {
                // Going through Add clamps negatives to 0 and keeps the last five entries of a
                // longer string.
                recent.Add(exp, fish);
            }
        }
        return recent;
    }

    public void Save()
    {
        // Written oldest first, the order Load replays: (120, 4) and (95, 3) become "120:4,95:3".
        var text = new StringBuilder();
        foreach (var (exp, fish) in rounds)
        {
            if (text.Length > 0)
            {
                text.Append(',');
            }
            text.Append(exp.ToString(CultureInfo.InvariantCulture)).Append(':').Append(fish.ToString(CultureInfo.InvariantCulture));
        }
        PrefsDictionary.SetString(Key, text.ToString());
    }
}
