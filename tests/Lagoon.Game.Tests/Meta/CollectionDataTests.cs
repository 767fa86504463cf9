/*
 * Checks the shipped collection data against the fishing tuning, the language packs and its own
 * numbering, reading the JSON files directly instead of starting a game. Read turns a content path
 * into an object with the game's own JSON options, and the tests compare the resulting lists. The
 * last test feeds authored target strings through the same options.
 */
using System.Text.Json;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Meta;

public class CollectionDataTests
{
    private static readonly string Content = GameHost.ContentFolder;

    private static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(Content, path + ".json")), DataManager.options)!;

    [Fact]
    public void EveryFishEntryMatchesItsSpeciesInTheFishingTuning()
    {
        var tuning = Read<FishingData>(FishingData.Path);
        var book = Read<CollectionConfig>(CollectionManager.dataPath);
        // Same ids in the same order, which the Zip below depends on: it pairs by position and
        // stops at the shorter list.
        Assert.Equal(tuning.fishDatas.Select(f => f.id), book.collectionFish.Select(e => e.Id));
        foreach (var (fish, entry) in tuning.fishDatas.Zip(book.collectionFish))
        {
            // If several depth bands list a species, the first in file order sets the unlock
            // depth; a species in no band makes First throw.
            var depth = tuning.fishingDepthData.First(b => b.fishId.Any(e => FishingDepthData.EntrySpecies(e) == fish.id)).depthMin;
            // A rare fish whose band starts at 20 needs unlock level 20, the text "20m" and
            // special degree 2; other fish have degree 0. The description key is the name key plus
            // "_Desc".
            Assert.Equal((fish.icon, fish.name, fish.name + "_Desc", "Fish", depth, depth + "m", fish.starLevel, fish.isRare == 1 ? 2 : 0),
                (entry.Icon, entry.Name, entry.des, entry.UnlockType, entry.UnlockLevel, entry.UnlockLevelStr, entry.Param, entry.specialDegree));
        }
    }

    [Fact]
    public void TheItemChapterIsNumberedWithoutGapsAndEveryTextExistsInBothPacks()
    {
        var book = Read<CollectionConfig>(CollectionManager.dataPath);
        Assert.True(book.collectionItem.Length >= 16);
        Assert.Equal(Enumerable.Range(1, book.collectionItem.Length), book.collectionItem.Select(e => e.Id));
        Assert.Equal(book.collectionItem.Length, book.collectionItem.Select(e => e.Icon).Distinct().Count());
        Assert.All(book.collectionItem, e => Assert.True(CollectionUnlockType.IsCounter(e.UnlockType) || e.UnlockType == "Star", e.UnlockType));
        // An empty key means no text and is left out; the rest must be in both packs.
        var keys = book.collectionItem.SelectMany(e => new[] { e.Name, e.des, e.conditionDes }).Where(k => k != "").Distinct().ToList();
        foreach (var pack in new[] { "English", "ChineseSimplified" })
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "Language", pack + ".json")));
            var have = doc.RootElement.GetProperty("datas").EnumerateArray().Select(e => e.GetProperty("Type").GetString()).ToHashSet();
            Assert.All(keys, k => Assert.Contains(k, have));
        }
    }

    [Fact]
    public void BothLaddersClimbWithinTheirChapterAndPayDiamondsOrTickets()
    {
        var book = Read<CollectionConfig>(CollectionManager.dataPath);
        var ladders = new[]
        {
            (book.collectionMissionGroup.missions_Item, ConditionType.Collection_Flotsam, book.collectionItem.Length),
            (book.collectionMissionGroup.missions_Fish, ConditionType.Collection_Fish, book.collectionFish.Length),
        };
        foreach (var (ladder, type, entries) in ladders)
        {
            Assert.NotEmpty(ladder);
            Assert.All(ladder, c => Assert.Equal(type, c.eConditionType));
            var targets = ladder.Select(c => c.Target).ToList();
            // Sorting and dropping duplicates must change nothing, so targets rise strictly: 5, 5,
            // 10 would fail.
            Assert.Equal(targets.Order().Distinct(), targets);
            // The last target equals the chapter's entry count, so a ladder ends exactly at a full
            // chapter.
            Assert.Equal(entries, targets[^1]);
            Assert.All(ladder, c => Assert.Contains(c.resourcesData.eType, new[] { ResourcesType.Diamond, ResourcesType.Ticket }));
            Assert.All(ladder, c => Assert.True(c.resourcesData.value > 0));
        }
        // Ids must be unique across both ladders, not just within one.
        var ids = ladders.SelectMany(l => l.Item1).Select(c => c.id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    /// <summary>
    /// A target is a number, a unit and an extension, split by commas. A bare "12" leaves value and
    /// extend at -1 and symbol at "1", with the amount 12; "5,K" is 5000; in "3,M,7" the 7 goes to
    /// extend and leaves the amount at 3000000.
    /// </summary>
    [Theory]
    [InlineData("12", -1, "1", -1, 12)]
    [InlineData("5,K", 5, "K", -1, 5000)]
    [InlineData("3,M,7", 3, "M", 7, 3000000)]
    public void ATargetReadsAsNumberUnitAndExtension(string authored, int value, string symbol, int extend, int amount)
    {
        var data = JsonSerializer.Deserialize<ConditionData>(
            "{\"id\":1,\"conditionType\":\"Collection_Fish\",\"conditionValue\":\"" + authored + "\"}", DataManager.options)!;

        Assert.Equal((ConditionType.Collection_Fish, value, symbol, extend), (data.eConditionType, data.value, data.symbol, data.extend));
        Assert.Equal(new Currency(amount).ToString(), data.conditionValue1.ToString());
    }
}
