namespace Lagoon.Game.Fishing;

/// <summary>The lookups of the species roll: which band a bucket falls in, and which entry a draw lands on.</summary>
internal static class SpeciesRoll
{
    /// <summary>The band of bucket <paramref name="k"/>, searched from band <paramref name="from"/> on.</summary>
    public static int FindBand(FishingDepthData[] bands, int from, int k)
    {
        for (var i = from; i < bands.Length; i++)
        {
            if (bands[i].Contains(k))
            {
                return i;
            }
        }
        return k >= bands[^1].depthMax ? bands.Length - 1 : from;
    }

    /// <summary>The first entry whose running weight reaches <paramref name="r"/>; the first when none does.</summary>
    public static int PickEntry(int[] weights, int r)
    {
        for (var j = 0; j < weights.Length; j++)
        {
            if (weights[j] >= r)
            {
                return j;
            }
        }
        return 0;
    }

    public static int? LastRareSpecies(FishingData data, string[] entries)
    {
        for (var j = entries.Length - 1; j >= 0; j--)
        {
            var species = FishingDepthData.EntrySpecies(entries[j]);
            if (data.GetFishData(species).isRare == 1)
            {
                return species;
            }
        }
        return null;
    }
}
