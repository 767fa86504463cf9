/*
 * Explains a track in a dialog filled anew on each opening. Wire gives every track's tip button a
 * handler carrying that track's type, which Open uses to choose picture and text before the panel
 * shows the dialog.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>What a track does, in a small card opened from the card's tip button.</summary>
internal sealed class TrackTipsDialog
{
    private const string Dialog = TipsPanel + "/";

    private readonly FishingPanel panel;

    public TrackTipsDialog(FishingPanel panel) => this.panel = panel;

    public void Wire()
    {
        foreach (var track in FishingPanelTrack.All)
        {
            panel.OnClick(track.Path + "/" + TrackTips, () => Open(track.Type));
        }
        panel.OnClick(Dialog + Background, Close);
        panel.OnClick(Dialog + TipsClose, Close);
    }

    private void Open(FishingUpgradeType type)
    {
        var track = FishingPanelTrack.Of(type);
        var root = panel.Node;
        Set(root, Dialog + TopText, Lang(k => k.Text_Tips));
        var image = root.Find(Dialog + TipsImage);
        // One dialog serves all tracks, so what the previous one left must be replaced: a track
        // that is not main hides the picture, and its text is emptied below.
        image?.SetActive(track.IsMain);
        if (track.IsMain && image?.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = FishingPanelArt.TrackIcon(type);
        }
        Set(root, Dialog + TipsText, track.IsMain ? LanguageManager.Instance.GetNewLanguage(track.TipsKey) : "");
        panel.OpenDialog(TipsPanel);
    }

    private void Close() => panel.CloseDialog(TipsPanel);
}
