using Lagoon.Game.Core;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    public void DataInit()
    {
        config = DataManager.ReadObject<CollectionConfig>(dataPath);
        config.Index();
        RefuseUnpayableRewards(config.collectionMissionGroup);
        dataInit = true;
    }

    // A milestone whose reward the hub cannot credit could never be claimed: the content is wrong.
    private static void RefuseUnpayableRewards(CollectionMission missions)
    {
        foreach (var m in missions.missions_Item.Concat(missions.missions_Fish))
        {
            if (!App.RewardRoutes.CanPay(m.resourcesData.eType))
            {
                throw new ConfigurationException(dataPath, $"milestone {m.id} rewards \"{m.resourcesData.type}\", which the game cannot pay.");
            }
        }
    }

    public CollectionMission GetMissionDate()
    {
        if (!dataInit)
        {
            DataInit();
        }
        return config!.collectionMissionGroup;
    }

    /// <summary>The chapter's entries by id, or null for a type that has none.</summary>
    public Dictionary<int, Collectionmsg>? ChapterEntries(CollectionType type) => type switch
    {
        CollectionType.Item => collectionConfig.collectionItemDict,
        CollectionType.Fish => collectionConfig.collectionFishDict,
        _ => null,
    };
}
