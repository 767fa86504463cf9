/*
 * Loads the collection data and hands out its mission ladders and chapter entries, loading on
 * first use. The dataInit flag is raised only after Index has returned, so a load that throws is
 * tried again on the next access.
 */
using Lagoon.Game.Core;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionManager
{
    public void DataInit()
    {
        config = DataManager.ReadObject<CollectionConfig>(dataPath);
        config.Index();
        dataInit = true;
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
