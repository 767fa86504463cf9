using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

// Entering the minigame from the park and leaving back to it.
public sealed partial class FishingGameManager
{
    private static readonly ResourcesType[] diamondOnly = [ResourcesType.Diamond];

    /// <summary>Shows the minigame over the blanked park with the fishing panel and the diamond bar; park input is off meanwhile.</summary>
    public void InFishingGame()
    {
        SetParkInput(false);
        gameState = GameState.Prepare;
        InitFish();
        Node.SetActive(true);
        Enabled = true;
        gameRoot?.SetActive(true);
        var ui = UIManager.Instance;
        ui.ShowUI(UIName.FishingPanel);
        ui.ShowPopUI(UIName.ResPanel, [diamondOnly, UIName.FishingPanel]);
        fishingGaming = true;
        ParkView.MatchCulling(Context, true);
    }

    /// <summary>Back to the park, from any state.</summary>
    public void ReturnMain()
    {
        SetParkInput(true);
        gameState = GameState.None;
        gameRoot?.SetActive(false);
        fishingGaming = false;
        var ui = UIManager.Instance;
        ui.HideUI(UIName.ResPanel);
        ui.GetPanel<MainUI>(UIName.MainPanel)?.GetTag(MainUIName.GearAddButton)?.SetMainObjActive(true);
        ParkView.MatchCulling(Context, false);
    }

    // The main screen's fishing buttons come here.
    private void RegisterEntry() => MainUIHooks.Current.InFishingGame ??= static () => Instance.InFishingGame();

    private static void SetParkInput(bool on)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.isUserInput = on;
        }
    }
}
