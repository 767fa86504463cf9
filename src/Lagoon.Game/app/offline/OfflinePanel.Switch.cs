/*
 * Lets the player choose whether a single claim is paid by advert or by ticket. A click flips
 * isGetAds, which ClaimOnce reads, and UpdateSwitchBtnStatus then redraws the switch from it and
 * saves the choice.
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
        // Without a ticket the switch stays put; ShowPanel has then already selected the advert.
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
        // A rect's local position follows its anchored one, so the knob slides by that.
        var sw = View.Switch;
        var knob = View.SwitchKnob;
        var x = isGetAds ? -15f : 15f;
        var target = isGetAds ? adsColor : ticketColor;
        if (animation <= 0f)
        {
            knob.AnchoredPosition = knob.AnchoredPosition with { X = x };
            View.SwitchBack.Color = target;
        }
        else
        {
            // The switch takes no clicks until the knob arrives, so a second click cannot start a
            // rival tween on the same position.
            sw.Interactable = false;
            Context.Tweens.To(() => knob.AnchoredPosition.X, v => knob.AnchoredPosition = knob.AnchoredPosition with { X = v }, x, animation)
                .OnComplete(() => sw.Interactable = true);
            Context.Tweens.To(() => View.SwitchBack.Color, c => View.SwitchBack.Color = c, target, animation);
        }
        View.GetAdsStatus.SetActive(isGetAds);
        View.GetTicketStatus.SetActive(!isGetAds);
        // 0 stands for the advert and 1 for the ticket, matching the test in ShowPanel.
        PrefsDictionary.SetInt(useTickect, isGetAds ? 0 : 1);
    }
}
