namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    partial void FishRareRatioChangeFish() => RerollFishSpecies();

    /// <summary>
    /// Rolls every slot's species from its band's running weights, bucket by bucket in depth order;
    /// the last fish of a band's last bucket becomes the band's last rare species when none came up.
    /// </summary>
    public void RerollFishSpecies()
    {
        var bands = fishingData.fishingDepthData;
        if (bands.Length == 0 || fishTemplates.Count == 0)
        {
            return;
        }
        var random = Context.Random;
        var rare = false;
        var b = 0;
        foreach (var k in fishPosDepths)
        {
            var found = FindBand(bands, b, k);
            if (found != b)
            {
                rare = false;
            }
            b = found;
            var band = bands[b];
            var entries = band.fishId;
            var weights = band.fishWeight;
            if (entries.Length == 0 || weights.Length != entries.Length)
            {
                continue;
            }
            var total = weights[^1];
            var fishes = fishPosDict[k];
            for (var i = 0; i < fishes.Count; i++)
            {
                var r = random.Range(0, total);
                var species = FishingDepthData.EntrySpecies(entries[PickEntry(weights, r)]);
                if (i == fishes.Count - 1 && !rare && k + BucketSize >= band.depthMax && LastRareSpecies(entries) is { } forced)
                {
                    species = forced;
                    rare = true;
                }
                if (species != fishes[i].id)
                {
                    var row = fishingData.GetFishData(species);
                    var template = fishTemplates[FishingData.RowIndex(species, fishTemplates.Count)];
                    fishes[i].TakeSpecies(species, row, template, row.icon);
                    if (row.isRare == 1)
                    {
                        rare = true;
                    }
                }
            }
        }
    }

    /// <summary>The band of bucket <paramref name="k"/>, searched from band <paramref name="from"/> on.</summary>
    internal static int FindBand(FishingDepthData[] bands, int from, int k)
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
    internal static int PickEntry(int[] weights, int r)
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

    private static int? LastRareSpecies(string[] entries)
    {
        for (var j = entries.Length - 1; j >= 0; j--)
        {
            var species = FishingDepthData.EntrySpecies(entries[j]);
            if (fishingData.GetFishData(species).isRare == 1)
            {
                return species;
            }
        }
        return null;
    }
}
