using System.Globalization;
using System.Text.Json.Serialization;

namespace Lagoon.Game.Fishing;

/// <summary>A depth band and its weighted species table ("species,weight" entries).</summary>
public sealed class FishingDepthData
{
    public int id;
    public int depthMin;
    public int depthMax;
    public string[] fishId = [];

    /// <summary>Running totals of the entries' weights.</summary>
    [JsonIgnore]
    public int[] fishWeight = [];

    /// <summary>Whether bucket depth <paramref name="depth"/> lies in this band.</summary>
    public bool Contains(int depth) => depthMin - 1 <= depth && depth < depthMax;

    public static int EntrySpecies(string entry) => Part(entry, 0);

    public static int EntryWeight(string entry) => Part(entry, 1);

    private static int Part(string entry, int index)
    {
        var comma = entry.IndexOf(',');
        var text = index == 0 ? entry.AsSpan(0, comma < 0 ? entry.Length : comma) : comma < 0 ? [] : entry.AsSpan(comma + 1);
        return int.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
