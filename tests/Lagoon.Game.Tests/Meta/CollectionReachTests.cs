/*
 * Proves from the shipped book and fishing data that the collection can be completed by play.
 * Flotsam entries are tested one by one: the stored counter is set just short of the target, a
 * game is started, and PlayAction performs the one action that should open the entry. Species and
 * star targets are checked on the data alone. Reward markers are checked against the number of
 * entries and then claimed in order in a running game. Counters are written to the store before
 * the host is built on it.
 */
using System.Text.Json;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Meta;

/// <summary>
/// Every shipped entry of the book and every milestone marker can be obtained by playing: each
/// flotsam entry opens from its counter's own play action (a finished round, a paid advert,
/// diamonds moved, a new species' stars), every species swims within the depth the upgrades
/// reach, and every marker is reached by entries that exist and pays through the hub.
/// </summary>
public sealed class CollectionReachTests
{
    private static readonly CollectionConfig Book = Read<CollectionConfig>(CollectionManager.dataPath);
    private static readonly FishingData Tuning = Read<FishingData>(FishingData.Path);

    /// <summary>
    /// One case for each entry in the data, so a newly added entry is tested without touching this
    /// class.
    /// </summary>
    public static TheoryData<int> ItemEntries => [.. Book.collectionItem.Select(e => e.Id)];

    [Theory]
    [MemberData(nameof(ItemEntries))]
    public void Every_flotsam_entry_opens_from_its_own_play_action(int id)
    {
        var entry = Book.collectionItem.Single(e => e.Id == id);
        var store = new MemoryPreferenceStore();
        // PlayAction catches species 1, which adds all its stars at once, while the other actions
        // are expected to add at least one. For a star target of 8 and a species worth 3, the
        // counter would start at 5.
        var step = entry.UnlockType == CollectionUnlockType.Star ? StarsOfFirstSpecies : 1;
        // One play action short of the target; a target smaller than a step opens on the first action.
        store.SetInt(entry.UnlockType, Math.Max(0, entry.UnlockLevel - step));
        var host = new GameHost(store);
        host.StartGame();
        var key = CollectionManager.UnlockKey(entry.Icon);
        // The entry must still be locked after start-up, otherwise the action would prove nothing.
        Assert.Equal(0, store.GetInt(key));

        PlayAction(host, entry.UnlockType);

        Assert.True(store.GetInt(key) == 1, $"{entry.Icon} ({entry.UnlockType} {entry.UnlockLevel}) did not open; counter {store.GetInt(entry.UnlockType)}");
        // At least one, not exactly one, since the same action may open other entries too.
        Assert.True(store.GetInt(CollectionUnlockType.Item) >= 1);
    }

    [Fact]
    public void Every_species_swims_within_the_depth_the_upgrades_reach_and_stars_cover_every_star_entry()
    {
        var deepest = Tuning.depthUpgradeData.Max(u => u.value);
        foreach (var fish in Book.collectionFish)
        {
            // A band counts for a species only if it lists it with a weight above zero; a listing
            // with weight zero does not make it catchable.
            var bands = Tuning.fishingDepthData.Where(b => b.fishId.Any(e => FishingDepthData.EntrySpecies(e) == fish.Id && FishingDepthData.EntryWeight(e) > 0)).ToList();
            Assert.True(bands.Count > 0, $"{fish.Icon} swims in no band");
            // The band that starts nearest the surface decides: it is enough that the hook reaches
            // its upper edge.
            Assert.True(bands.Min(b => b.depthMin) <= deepest, $"{fish.Icon} swims deeper than the hook can go");
        }
        // Each species gives its stars once here, so this sum is the highest target a star entry
        // may have.
        var stars = Tuning.fishDatas.Sum(f => f.starLevel);
        Assert.All(Book.collectionItem.Where(e => e.UnlockType == CollectionUnlockType.Star), e => Assert.True(e.UnlockLevel <= stars, e.Icon));
    }

    [Fact]
    public void Every_marker_is_reached_by_entries_that_exist_and_each_claim_pays_its_reward_once()
    {
        var missions = Book.collectionMissionGroup;
        Assert.All(missions.missions_Item, m => Assert.True(int.Parse(m.conditionValue) <= Book.collectionItem.Length, $"marker {m.id}"));
        Assert.All(missions.missions_Fish, m => Assert.True(int.Parse(m.conditionValue) <= Book.collectionFish.Length, $"marker {m.id}"));

        var store = new MemoryPreferenceStore();
        // Both chapters start with a full count, so every marker is already earned and the loop
        // tests only order and payment.
        store.SetInt(Condition.CounterKeyOf(ConditionType.Collection_Flotsam), Book.collectionItem.Length);
        store.SetInt(Condition.CounterKeyOf(ConditionType.Collection_Fish), Book.collectionFish.Length);
        var host = new GameHost(store);
        host.StartGame();
        var book = CollectionManager.Instance;
        foreach (var (chapter, ladder) in new[] { (CollectionType.Item, missions.missions_Item), (CollectionType.Fish, missions.missions_Fish) })
        {
            foreach (var marker in ladder)
            {
                var type = marker.resourcesData.eType;
                // Read anew for each marker, because several may pay the same resource.
                var before = G.dc.GetItems(type.ToString(), 0).GetValueInt();
                // The open condition must be the next marker of the ladder; the claim moves it on,
                // and after the last one it is null.
                Assert.Equal(marker.id, book.OpenCondition(chapter)!.ConditionId);
                book.ClaimNext(chapter);
                Assert.True(G.dc.GetItems(type.ToString(), 0).GetValueInt() == before + marker.resourcesData.value, $"marker {marker.id} did not pay {marker.resourcesData.value} {type}");
            }
            Assert.Null(book.OpenCondition(chapter));
        }
    }

    /// <summary>
    /// Must name the same species that PlayAction unlocks, or the counter would start at the wrong
    /// distance from the target.
    /// </summary>
    private static int StarsOfFirstSpecies => Tuning.fishDatas.Single(f => f.id == 1).starLevel;

    // The play that advances each counter, as a player does it.
    private static void PlayAction(GameHost host, string counter)
    {
        var game = GameManager.Instance;
        // An entry with an unknown counter throws here, so a new unlock type needs its own play
        // action before its test can pass.
        switch (counter)
        {
            case FishingKeys.FishCountKey:
                PlayRound(host);
                break;
            case CollectionUnlockType.RewardAdCount:
                // A held ticket pays an advert's reward without the advert.
                game.AddResource(ResourcesType.Ticket, new Currency(1), "GM", isGmManager: true);
                game.PlayAd(Lagoon.Game.Sdk.AdPlacement.FishingGame_GameEnd, () => { });
                break;
            case CollectionUnlockType.DiamondCost:
                game.AddResource(ResourcesType.Diamond, new Currency(1), CustomConditionManager.RewardChannel);
                break;
            case CollectionUnlockType.Star:
                // The first catch of a species, as the round's result books it.
                CollectionManager.Instance.NewUnlock(CollectionUnlockType.Fish, 1);
                break;
            default:
                throw new InvalidOperationException("No play action for " + counter);
        }
        // The caller reads the store right after this, so two frames are run first.
        host.Host.RunFrames(2);
    }

    /// <summary>
    /// Plays a whole round through the real buttons. The start is clicked only when the panel shows
    /// and fish are in the field, and the claim one second after the result opens. Both waits are
    /// limited in frames, so a stuck round fails with a message instead of hanging.
    /// </summary>
    private static void PlayRound(GameHost host)
    {
        var panel = (FishingPanel)UIManager.Instance.GetPanel<PanelBase>(UIName.FishingPanel)!;
        Assert.True(host.Host.RunUntil(() => panel.show && FishingGameManager.Instance.Field.fishList.Count > 0, 300), "the fishing panel never showed");
        host.Host.Click(panel.Node.Find(StartButton)!.GetPath());
        Assert.True(host.Host.RunUntil(() => panel.Result.resultOpen, 20_000), "the round never ended");
        host.Host.RunFor(1f);
        host.Host.Click(panel.Node.Find(ClaimButton)!.GetPath());
    }

    /// <summary>
    /// Paths come without an extension, and the game's own serializer options are used so that the
    /// data reads as it does in play.
    /// </summary>
    private static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(GameHost.ContentFolder, path + ".json")), DataManager.options)!;
}
