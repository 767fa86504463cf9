using System.Globalization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>
/// Whether a species has never been caught before. A round's first catches are judged at its tally
/// and kept with its result, because showing the result marks them caught.
/// </summary>
public static class FirstCatch
{
    public static string Key(int id) => FishingKeys.FishHangUpKey + id.ToString(CultureInfo.InvariantCulture);

    public static bool IsFirst(int id) => PrefsDictionary.GetInt(Key(id), 0) == 0;

    /// <summary>The species of <paramref name="fishIds"/> never caught before, each once, in order of first appearance.</summary>
    public static List<int> Among(IEnumerable<int> fishIds) => fishIds.Distinct().Where(IsFirst).ToList();
}
