/*
 * Flips the single claim between advert and ticket and redraws the switch to match.
 * SwitchGetBtnOnClick toggles isGetAds and animates over 0.2 s, while ShowPanel calls
 * UpdateSwitchBtnStatus with 0 to place everything at once. ClaimOnce later reads the same flag to
 * pick the payment.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class OfflinePanel
{
    private static readonly Color adsColor = Color.FromHex("#878A86");
    private static readonly Color ticketColor = Color.FromHex("#6BD739");

    public void SwitchGetBtnOnClick()
    {
        // Checked before a flip in either direction: without a ticket the choice stays as it is.
        if (!HasTicket())
        {
            ToastManager.ShowNoEnoughtToast(ResourcesType.Ticket);
            return;
        }
        isGetAds = !isGetAds;
        UpdateSwitchBtnStatus(0.2f);
    }

    public void UpdateSwitchBtnStatus(float animation)
    {
        if (btnAdsSwitch is { } sw && sw.Node.ChildCount > 0)
        {
            // A rect's local position follows its anchored one, so the knob slides by that.
            var knob = sw.Node.GetChild(0).GetComponent<RectTransform>();
            // Locked while the knob slides, so a second tap cannot start a competing tween; both
            // branches below have to unlock it again.
            sw.Interactable = false;
            var x = isGetAds ? -15f : 15f;
            if (knob is null || animation <= 0f)
            {
                if (knob is not null)
                {
                    knob.AnchoredPosition = knob.AnchoredPosition with { X = x };
                }
                sw.Interactable = true;
            }
            else
            {
                Context.Tweens.To(() => knob.AnchoredPosition.X, v => knob.AnchoredPosition = knob.AnchoredPosition with { X = v }, x, animation)
                    .OnComplete(() => sw.Interactable = true);
            }
            if (sw.Node.GetComponent<Image>() is { } image)
            {
                var target = isGetAds ? adsColor : ticketColor;
                if (animation <= 0f)
                {
                    image.Color = target;
                }
                else
                {
                    Context.Tweens.To(() => image.Color, c => image.Color = c, target, animation);
                }
            }
        }
        getAdsStatus?.SetActive(isGetAds);
        getStatus?.SetActive(!isGetAds);
        // Stored the other way round from the flag: 0 means advert and 1 means ticket, which is
        // how ShowPanel reads it back.
        PrefsDictionary.SetInt(useTickect, isGetAds ? 0 : 1);
    }
}
