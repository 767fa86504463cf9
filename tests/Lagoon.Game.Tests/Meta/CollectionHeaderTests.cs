using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Meta;

/// <summary>The book's chapter headers count what was found of all there is, and follow a new find.</summary>
public sealed class CollectionHeaderTests
{
    [Fact]
    public void Each_chapter_header_shows_entries_found_of_all_and_counts_a_new_species_at_once()
    {
        var store = new MemoryPreferenceStore();
        foreach (var id in new[] { 1, 2 })
        {
            store.SetInt(FishingKeys.FishHangUpKey + id, 1);
        }
        store.SetInt(CollectionManager.UnlockKey("Flotsam_1"), 1);
        var host = new GameHost(store);
        host.StartGame();
        host.LeaveFishing();
        UIManager.Instance.ShowUI(UIName.CollectionPanel, []);
        host.Host.RunFor(0.5f);
        var panel = UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel)!;

        Assert.Equal("1/18", Header(panel, 0));
        Assert.Equal("2/50", Header(panel, 1));

        // A third species (three stars) brings the stars to five: the first star entry is found too.
        CollectionManager.Instance.NewUnlock(CollectionUnlockType.Fish, 9);
        Assert.Equal("3/50", Header(panel, 1));
        Assert.Equal("2/18", Header(panel, 0));
    }

    private static string Header(CollectionPanel panel, int page) =>
        panel.Node.Find($"Panel/Card/Pages/Page_{page}/Mission/TipText")!.GetComponent<Text>()!.Value;
}
