/*
 * Fills the tip card for one upgrade track and then opens it, so the card never appears with the
 * previous track's content.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// What a track does, in a small card.
public sealed partial class FishingPanel
{
    private void OpenTips(FishingUpgradeType type)
    {
        var track = FishingPanelTrack.Of(type);
        var dialog = TipsPanel + "/";
        SetText(dialog + TopText, Lang(k => k.Text_Tips));
        var image = Find(dialog + TipsImage);
        // A track that is not main has its picture hidden and its text emptied, which clears what
        // an earlier tip left.
        image?.SetActive(track.IsMain);
        if (track.IsMain && image?.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = FishingPanelArt.TrackIcon(type);
        }
        SetText(dialog + TipsText, track.IsMain ? LanguageManager.Instance.GetNewLanguage(track.TipsKey) : "");
        OpenDialog(TipsPanel);
    }

    private void CloseTips() => CloseDialog(TipsPanel);
}
