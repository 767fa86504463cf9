/*
 * Binds the panel's buttons to their handlers and holds the small helpers that the dialogs share.
 * Each dialog's opener, background and decline button lead to its open and close methods, which go
 * through OpenDialog and CloseDialog. Sold-out buttons are separate nodes that answer with a
 * toast, so the handlers of the live buttons need not explain a refusal.
 */
using Lagoon.Game.App;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// Every button of the panel and its dialogs, wired once.
public sealed partial class FishingPanel
{
    public const string CollectionOpenTag = "Fish";

    private void WireButtons()
    {
        OnClick(StartButton, StartGameClick);
        OnClick(CloseButton, static () => UIManager.Instance.HideUI(UIName.FishingPanel));
        OnClick(SettingsButton, static () => UIManager.Instance.ShowPopUI(UIName.SettingsUI));
        // Pays the result once as it stands; the double button reaches PayOut(2) through an advert
        // instead. Whichever comes first clears resultOpen, so the other pays nothing.
        OnClick(ClaimButton, () => PayOut(1));
        OnClick(DoubleButton, DoubleButtonClick);
        foreach (var track in FishingPanelTrack.All)
        {
            // The loop variable is new in each pass, so each handler keeps its own track's type.
            OnClick(track.Path, () => TrackButton(track.Type));
            OnClick(track.Path + "/" + TrackTips, () => OpenTips(track.Type));
        }
        OnClick(TipsPanel + "/" + Background, CloseTips);
        OnClick(TipsPanel + "/" + TipsClose, CloseTips);

        OnClick(ExpAdButton, OpenExpAd);
        OnClick(ExpAddButton, OpenExpAd);
        OnClick(ExpAdPanel + "/" + DeclineButton, CloseExpAd);
        OnClick(ExpAdPanel + "/" + Background, CloseExpAd);
        OnClick(ExpAdPanel + "/" + AdvertButton, ExpAdvert);
        OnClick(ExpAdPanel + "/" + AdvertButtonGray, ComeBackLater);

        OnClick(AddCountButton, OpenRefill);
        OnClick(FishCountPanel + "/" + AdvertButton, AdRefill);
        OnClick(FishCountPanel + "/" + AdvertButtonGray, ComeBackLater);
        OnClick(FishCountPanel + "/" + DiamondButton, DiamondRefill);
        OnClick(FishCountPanel + "/" + DiamondButtonGray, ComeBackLater);
        OnClick(FishCountPanel + "/" + Background, CloseRefill);
        OnClick(FishCountPanel + "/" + DeclineButton, CloseRefill);

        // The collection book opens as a pop-up on its fish chapter (a "coming soon" card until it exists).
        OnClick(CollectionButton, static () => UIManager.Instance.ShowPopUI(UIName.CollectionPanel, [null!, CollectionOpenTag]));
    }

    private static void ComeBackLater() => ToastManager.Show(Lang(k => k.Text_ComeBackLater), 1f);

    /// <summary>
    /// Activates the dialog and makes it the last sibling, so it comes after dialogs opened earlier
    /// in child order. A name that isn't found changes no node, but the sound is still asked for.
    /// </summary>
    private void OpenDialog(string name)
    {
        Find(name)?.SetActive(true);
        Find(name)?.SetAsLastSibling();
        AudioManager.instance?.Show_UI();
    }

    private void CloseDialog(string name) => Find(name)?.SetActive(false);
}
