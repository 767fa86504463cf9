using System.Text.Json.Serialization;

namespace Lagoon.Game.Meta;

/// <summary>"GameData/collection_data": both chapters' entries and their milestone ladders.</summary>
public sealed class CollectionConfig
{
    public Collectionmsg[] collectionItem = [];
    public Collectionmsg[] collectionFish = [];
    public CollectionMission collectionMissionGroup = new();

    [JsonIgnore]
    public Dictionary<int, Collectionmsg> collectionItemDict = new();

    [JsonIgnore]
    public Dictionary<int, Collectionmsg> collectionFishDict = new();

    /// <summary>Keys both chapters by id; a later duplicate replaces an earlier one.</summary>
    public void Index()
    {
        collectionItemDict = new Dictionary<int, Collectionmsg>();
        collectionFishDict = new Dictionary<int, Collectionmsg>();
        foreach (var entry in collectionItem)
        {
            collectionItemDict[entry.Id] = entry;
        }
        foreach (var entry in collectionFish)
        {
            collectionFishDict[entry.Id] = entry;
        }
        collectionMissionGroup ??= new CollectionMission();
    }
}
