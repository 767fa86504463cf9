/*
 * Checks the shipped fishing table for the properties the game's lookups and progression rely on,
 * so that a bad edit to the data fails here. Shipped() loads and initialises the table afresh for
 * each test, which then walks its rows: depth bands, species, upgrade tracks, skill levels and
 * gear brackets. Neighbouring rows are compared by zipping a list with itself shifted by one. The
 * species names are also looked up in the language packs, read directly from the content folder.
 */
using System.Text.Json;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>The shipped tuning table, read as the game reads it.</summary>
public class DataContentTests
{
    private static FishingData Shipped()
    {
        // Creating the host gives DataManager its content to read, so it must come before
        // ReadObject. Init must follow the read, because it builds the costCur and needSkillExpCur
        // amounts the tests compare.
        _ = new GameHost();
        var data = DataManager.ReadObject<FishingData>(FishingData.Path);
        data.Init();
        return data;
    }

    [Fact]
    public void BandsCoverTheWholeDepthWithoutGapsAndEachHasARareSpeciesLast()
    {
        var data = Shipped();
        var bands = data.fishingDepthData;

        Assert.True(bands.Length >= 8);
        Assert.True(data.fishDatas.Length >= 40);
        Assert.Equal(1, bands[0].depthMin);
        // Each band must start one past the end of the one before: a band ending at 100 is
        // followed by one starting at 101. A gap or an overlap fails.
        Assert.All(bands.Zip(bands.Skip(1)), p => Assert.Equal(p.First.depthMax + 1, p.Second.depthMin));
        // The field reaches the deepest hook plus 100.
        Assert.True(bands[^1].depthMax >= data.depthUpgradeData[^1].value + 100);
        Assert.True(data.depthUpgradeData[^1].value >= 3000);
        foreach (var band in bands)
        {
            // An entry is text holding a species number and a weight, so "3,20" means species 3
            // with weight 20. The numbers count from one, hence the range up to the table's
            // length.
            var species = band.fishId.Select(FishingDepthData.EntrySpecies).ToArray();
            Assert.All(species, s => Assert.InRange(s, 1, data.fishDatas.Length));
            Assert.All(band.fishId.Select(FishingDepthData.EntryWeight), w => Assert.True(w > 0));
            // The guarantee forces the band's last rare species: it must be the band's own.
            var lastRare = species.Last(s => data.GetFishData(s).isRare == 1);
            // The band's final entry must itself be rare. Last throws when nothing matches, so a
            // band without a rare species fails as well.
            Assert.Equal(species[^1], lastRare);
        }
    }

    [Fact]
    public void EverySpeciesSwimsSomewhereWithStarsFromOneToFifteenAndRowsNumberedInOrder()
    {
        var data = Shipped();
        var swimming = data.fishingDepthData.SelectMany(b => b.fishId.Select(FishingDepthData.EntrySpecies)).ToHashSet();

        // GetFishData takes a one-based number, so each row's id has to equal its place in the
        // table.
        Assert.Equal(Enumerable.Range(1, data.fishDatas.Length), data.fishDatas.Select(f => f.id));
        Assert.All(data.fishDatas, f => Assert.Contains(f.id, swimming));
        // The distinct star levels must be exactly 1 to 15: a skipped level fails just as a 16
        // would.
        Assert.Equal(Enumerable.Range(1, 15), data.fishDatas.Select(f => f.starLevel).Distinct().Order());
        Assert.All(data.fishDatas, f => Assert.True(f.expValue > 0 && f.skillValue > 0 && f.icon.Length > 0));
        Assert.Equal(data.fishDatas.Length, data.fishDatas.Select(f => f.icon).Distinct().Count());
    }

    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void EverySpeciesHasANameAndADescriptionInThePack(string pack)
    {
        var data = Shipped();
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameHost.ContentFolder, "Language", pack + ".json")));
        // ToDictionary throws on a repeated key, so a text defined twice in the pack fails the
        // test too.
        var texts = json.RootElement.GetProperty("datas").EnumerateArray()
            .ToDictionary(e => e.GetProperty("Type").GetString()!, e => e.GetProperty("Language").GetString()!);

        foreach (var fish in data.fishDatas)
        {
            // A missing key yields null, which counts as blank here, so absent and empty texts
            // both fail with the key as the message.
            Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(fish.name)), fish.name);
            Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(fish.name + "_Desc")), fish.name + "_Desc");
        }
    }

    [Theory]
    [InlineData(FishingUpgradeType.depth)]
    [InlineData(FishingUpgradeType.fishCount)]
    [InlineData(FishingUpgradeType.protectDepth)]
    [InlineData(FishingUpgradeType.expBonus)]
    [InlineData(FishingUpgradeType.upSpeedSlow)]
    [InlineData(FishingUpgradeType.fishRareRatio)]
    public void TracksAreLongWithRisingCostsValuesAndSkillGates(FishingUpgradeType type)
    {
        var rows = Shipped().GetUpgradeDatas(type);
        var names = Enum.GetNames<FishingUpgradeType>();

        Assert.True(rows.Length >= 40);
        Assert.Equal(Enumerable.Range(1, rows.Length), rows.Select(r => r.level));
        // Cost and value must rise strictly from row to row, while the skill gate may repeat. The
        // check after the loop makes sure the gate does rise somewhere along the track.
        Assert.All(rows.Zip(rows.Skip(1)), p =>
        {
            Assert.True(p.Second.costCur > p.First.costCur, $"level {p.Second.level} costs no more");
            Assert.True(p.Second.value > p.First.value, $"level {p.Second.level} adds nothing");
            Assert.True(p.Second.limitSkillLevel >= p.First.limitSkillLevel);
        });
        Assert.True(rows[^1].limitSkillLevel > rows[0].limitSkillLevel);
        // A limit names another track by its enum member, spelled exactly, or is empty when there
        // is none.
        Assert.All(rows, r => Assert.True(r.limitType == "" || names.Contains(r.limitType), r.limitType));
    }

    [Fact]
    public void AProtectedStretchNeverOutrunsTheDepthItIsBoughtFor()
    {
        var data = Shipped();
        var depth = data.depthUpgradeData;
        var protect = data.protectDepthUpgradeData;
        // Stops one short of the end because row i holds the gate for the next level, whose value
        // is in row i + 1. The last row leads nowhere.
        for (var i = 0; i < protect.Length - 1; i++)
        {
            // Buying level i + 2 needs the depth track at the row's level first.
            var gate = protect[i].limitType == "depth" ? protect[i].limitLevel : 1;
            // With i = 0 this compares the value of protect level 2 with the depth its gate
            // guarantees. Without a depth gate the player may still be at depth level 1, so the
            // shallowest depth is used.
            Assert.True(data.GetDepthValue(gate).value > protect[i + 1].value, $"protect level {i + 2}");
        }
    }

    [Fact]
    public void SkillLevelsGearBracketsAndRefillsAreComplete()
    {
        var data = Shipped();

        Assert.True(data.skillLevelDatas.Length >= 40);
        Assert.All(data.skillLevelDatas, s => Assert.True(s.needSkillExp > 0, "a zero need stops the level-up loop"));
        Assert.All(data.skillLevelDatas.Zip(data.skillLevelDatas.Skip(1)), p =>
            Assert.True(p.Second.needSkillExpCur > p.First.needSkillExpCur && p.Second.adExpCur > p.First.adExpCur));
        // Brackets are picked by the highest value not above the points, so the first must start
        // at 0 and the rest must rise strictly to keep the choice clear.
        Assert.Equal(0, data.valueDrops[0].value);
        Assert.All(data.valueDrops.Zip(data.valueDrops.Skip(1)), p => Assert.True(p.Second.value > p.First.value));
        // The bounds are inclusive and may be equal, which gives a fixed amount. The chance is
        // counted out of 10000.
        Assert.All(data.valueDrops, v => Assert.True(v.minValue <= v.maxValue && v.ratio is > 0 and <= 10000));
        // The refill price is clamped to this list, which needs at least one entry to clamp to.
        Assert.NotEmpty(data.fishingBase.diamondRewardFishingCount);
        Assert.True(data.fishingBase.dailyFishingCount > 0);
    }
}
