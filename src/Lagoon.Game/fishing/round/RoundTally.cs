using System.Globalization;
using System.Text;

namespace Lagoon.Game.Fishing;

/// <summary>What one round's catch adds up to, in hooking order.</summary>
public sealed class RoundTally
{
    public readonly List<int> fishIds = [];
    public int food;
    public int exp;
    public int skill;
    public int drop;

    /// <summary>The species caught for the first time in this round, judged at its tally.</summary>
    public readonly List<int> firstCatches = [];

    /// <summary>The species numbers joined with ","; "[]" for an empty catch.</summary>
    public string FishText
    {
        get
        {
            // Only the empty case has brackets: ids 3, 3 and 12 give "3,3,12".
            if (fishIds.Count == 0)
            {
                return "[]";
            }
            var text = new StringBuilder();
            for (var i = 0; i < fishIds.Count; i++)
            {
                if (i > 0)
                {
                    text.Append(',');
                }
                text.Append(fishIds[i].ToString(CultureInfo.InvariantCulture));
            }
            return text.ToString();
        }
    }

    /// <summary>
    /// An empty list gives zero sums and no ids.
    /// </summary>
    public static RoundTally Of(IReadOnlyList<Fish> fish)
    {
        var tally = new RoundTally();
        for (var i = 0; i < fish.Count; i++)
        {
            var f = fish[i];
            tally.fishIds.Add(f.id);
            tally.food += f.foodValue;
            tally.exp += f.expValue;
            tally.skill += f.skillValue;
            tally.drop += f.dropValue;
        }
        return tally;
    }
}
