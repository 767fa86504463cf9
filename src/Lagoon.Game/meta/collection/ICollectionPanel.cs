using Lagoon.Engine.Core;

namespace Lagoon.Game.Meta;

/// <summary>What the collection manager needs of the collection screen registered as "CollectionPanel".</summary>
public interface ICollectionPanel
{
    /// <summary>The item chapter's milestone track.</summary>
    RewardProgress? itemMission { get; }

    /// <summary>The fish chapter's milestone track.</summary>
    RewardProgress? itemFish { get; }

    /// <summary>The selected tab, -1 before the first selection.</summary>
    int SelectedTab { get; }

    bool IsShown { get; }

    /// <summary>Raised with the index whenever a tab is selected.</summary>
    Action<int>? OnTabSelect { get; set; }

    /// <summary>Builds a chapter's entry views (see <see cref="CollectionManager.BuildChapterViews"/>) and lays them out.</summary>
    void InitWasteScrollView(Dictionary<int, CollectionItem> views, CollectionType type);

    /// <summary>Shows the chapter group of that index only.</summary>
    void ShowChapter(int index);

    void ShowAni();

    void RefreshAdsProcessValue();

    void ShowMissionOverStatus(bool noneClaimable, RewardProgress track, CollectionType type, bool allClaimed);

    /// <summary>Fish entry backgrounds (sprite names) and the shadings of rare fish and highlighted items.</summary>
    string? unlockBg { get; }

    string? lockBg { get; }

    Color? rareShading { get; }

    Color? highlightShading { get; }
}
