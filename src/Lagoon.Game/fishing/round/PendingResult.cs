using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>
/// A round's result tallied and not yet paid, saved per world in the frame of the tally and cleared
/// in the frame that pays it, so that a run stopped on the result screen shows it again at the next
/// start. The amounts are the round's own (the experience bonus is applied when it is shown).
/// </summary>
public sealed class PendingResult
{
    public readonly List<int> fishIds;
    public readonly int food;
    public readonly int exp;
    public readonly int skill;
    public readonly int gear;
    public readonly int depth;

    /// <summary>The dive its chart draws, with its "new best" marks; null for a result saved without one.</summary>
    public readonly DiveRecord? dive;
    public readonly (bool Depth, bool Catch) bests;

    /// <summary>The species caught for the first time in this round; empty for a result saved before they were kept.</summary>
    public readonly List<int> firstCatches;

    public PendingResult(List<int> fishIds, int food, int exp, int skill, int gear, int depth, DiveRecord? dive = null, (bool Depth, bool Catch) bests = default, List<int>? firstCatches = null)
    {
        this.firstCatches = firstCatches ?? [];
        this.fishIds = fishIds;
        this.food = food;
        this.exp = exp;
        this.skill = skill;
        this.gear = gear;
        this.depth = depth;
        this.dive = dive;
        this.bests = bests;
    }

    public void Save(int world)
    {
        PrefsDictionary.SetString(FishingKeys.PendingResultKey + world, string.Join("|",
            Text(depth), Text(food), Text(exp), Text(skill), Text(gear),
            Ids(fishIds), Ids(firstCatches)));
        PrefsDictionary.SetString(FishingKeys.PendingDiveKey + world, dive is { Ended: true } ? DiveRecordText.Write(dive, bests) : "");
    }

    /// <summary>
    /// The saved result, or null when there is none. One that does not read as a result is kept
    /// aside under its own key, byte for byte, and cleared, so no later round writes over the
    /// player's catch; the player is told.
    /// </summary>
    public static PendingResult? Load(int world)
    {
        var key = FishingKeys.PendingResultKey + world;
        var text = PrefsDictionary.GetString(key, "");
        if (text.Length == 0)
        {
            return null;
        }
        var result = Parse(text, LoadDive(world));
        if (result is null)
        {
            const string why = "it does not read as a round's result";
            var aside = PrefsDictionary.KeepAside(key, text, why);
            Clear(world);
            SaveRepairs.Of(EngineContext.Current).Add(new SaveRepair(key, aside, [why], Refused: true));
        }
        return result;
    }

    // A result saved before dives were kept has none and shows without a chart; one that does not
    // read is kept aside the same way, and the result still shows.
    private static (DiveRecord Dive, (bool Depth, bool Catch) Bests)? LoadDive(int world)
    {
        var key = FishingKeys.PendingDiveKey + world;
        var text = PrefsDictionary.GetString(key, "");
        if (text.Length == 0)
        {
            return null;
        }
        var dive = DiveRecordText.Read(text);
        if (dive is null)
        {
            PrefsDictionary.KeepAside(key, text, "it does not read as a dive");
            PrefsDictionary.SetString(key, "");
        }
        return dive;
    }

    public static void Clear(int world)
    {
        PrefsDictionary.SetString(FishingKeys.PendingResultKey + world, "");
        PrefsDictionary.SetString(FishingKeys.PendingDiveKey + world, "");
    }

    private static PendingResult? Parse(string text, (DiveRecord Dive, (bool Depth, bool Catch) Bests)? dive)
    {
        // Six fields before first catches were kept, seven since.
        var parts = text.Split('|');
        if (parts.Length is not (6 or 7))
        {
            return null;
        }
        var numbers = new int[5];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!TryCount(parts[i], out numbers[i]))
            {
                return null;
            }
        }
        var ids = ReadIds(parts[5]);
        var firsts = parts.Length == 7 ? ReadIds(parts[6]) : [];
        if (ids is null || firsts is null)
        {
            return null;
        }
        return new PendingResult(ids, numbers[1], numbers[2], numbers[3], numbers[4], numbers[0], dive?.Dive, dive?.Bests ?? default, firsts);
    }

    private static string Ids(List<int> ids) => string.Join(",", ids.Select(Text));

    private static List<int>? ReadIds(string text)
    {
        var ids = new List<int>();
        foreach (var id in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!TryCount(id, out var n))
            {
                return null;
            }
            ids.Add(n);
        }
        return ids;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static bool TryCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
