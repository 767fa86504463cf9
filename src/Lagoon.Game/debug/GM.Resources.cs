/*
 * Carries out the console's grants and its currency reset. Grants go through the running park's
 * AddResource, while the reset empties each balance in G.dc and then calls the park's update
 * methods itself. Both return at once when no park runs; fishing rounds go to FishingGameManager
 * instead and need no park check.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    /// <summary>The basic currencies the currency reset clears, in order.</summary>
    public static readonly ResourcesType[] ResetTypes =
    [
        ResourcesType.Wood, ResourcesType.Metal, ResourcesType.Food, ResourcesType.Gear,
        ResourcesType.Diamond, ResourcesType.Coin, ResourcesType.FishingExp,
    ];

    public void GMAddResource(ResourcesType type, Currency amount)
    {
        if (Game is not { } game)
        {
            return;
        }
        game.AddResource(type, amount, ResourcesChannel.GM, false, false, -1);
        // A player without a saved haptics setting counts as having it on.
        if (PrefsDictionary.GetInt(G.HAPTICS, 1) == 1)
        {
            Context.Haptics.Selection();
        }
    }

    public void AddFishCount(int count)
    {
        FishingGameManager.Instance.GMAddFishCount(count);
        // GMAddFishCount saves the number and updates the red dots but not the panel, so an open
        // panel is redrawn here.
        if (!UIManager.IsNull && UIManager.Instance.IsShowPanel(UIName.FishingPanel)
            && UIManager.Instance.GetPanel<FishingPanel>(UIName.FishingPanel) is { } fishing)
        {
            fishing.UpdateIceFishCount();
        }
    }

    public void GMResetCurrency()
    {
        if (Game is not { } game)
        {
            return;
        }
        foreach (var type in ResetTypes)
        {
            var key = type.ToString();
            // Read before CleanItem, because the count event below needs the balance from before
            // the reset.
            var old = G.dc.GetItems(key, 0).GetValueFloat();
            G.dc.CleanItem(key, 0);
            game.UpdateAddResCallback(type);
            game.UpdateAddResCallback_CountEvent(type, old);
            game.UpdateResourceUI(type);
        }
    }

    // The park's manager while a park runs; the console never makes one of its own.
    private static GameManager? Game => GameManager.IsNull ? null : GameManager.Instance;
}
