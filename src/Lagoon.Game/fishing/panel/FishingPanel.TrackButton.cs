/*
 * Handles a tap on an upgrade card. TrackButton checks in a fixed order: a level limit blocks
 * first, then experience pays if there is enough, then an advert may stand in, and otherwise the
 * price and the balance flash. It relies on canAdupgrade, which the card refresh works out from
 * upgradeAd, so upgradeAd has to be set before the cards are redrawn.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// A tap on an upgrade card: pay, or watch an advert, or say why not.
public sealed partial class FishingPanel
{
    private const float FlashTime = 0.12f;
    private const int FlashLoops = 6;

    private static readonly Color flashRed = Color.FromHex("#FF3B3B");

    private readonly Dictionary<Text, (Tween Tween, Color Normal)> flashes = new();

    public void TrackButton(FishingUpgradeType type)
    {
        var fishing = Fishing;
        var card = Find(FishingPanelTrack.Of(type).Path);
        if (!fishing.CanUpgradeFromLimit(type))
        {
            Flash(card?.Find(CostNeed));
            return;
        }
        if (fishing.CanUpgradeFromExp(type))
        {
            if (!fishing.UpgradeCost(type))
            {
                return;
            }
            // Paying with experience opens the advert route for this track again; an upgrade by
            // advert closes it until the next paid one.
            upgradeAd[type] = false;
            UpdataAllUpgradeUI(true);
            UpdateRedDot();
            PlaySuccessEffect(type);
            return;
        }
        // A track whose card has not been refreshed yet has no entry and counts as false.
        if (canAdupgrade.GetValueOrDefault(type))
        {
            var track = FishingPanelTrack.Of(type);
            if (track.IsMain)
            {
                AudioManager.instance?.UpgradeFish();
            }
            PlayAdOnce(track.Placement, () =>
            {
                // Set inside the reward, so an advert that brings no reward changes neither the
                // flag nor the level.
                upgradeAd[type] = true;
                PlaySuccessEffect(type);
                fishing.ApplyUpgrade(type);
                UpdataAllUpgradeUI(true);
            });
            return;
        }
        ToastManager.ShowNoEnoughtToast(ResourcesType.FishingExp);
        Flash(card?.Find(CostValue));
        Flash(Find(ExpValue));
    }

    /// <summary>Plays a rewarded advert whose reward lands at most once, however often the network confirms it.</summary>
    private static void PlayAdOnce(string placement, Action reward)
    {
        // Each call has its own flag, captured by the callback, so one advert's reward does not
        // block the next advert's.
        var paid = false;
        GameManager.Instance.PlayAd(placement, () =>
        {
            if (paid)
            {
                return;
            }
            paid = true;
            reward();
        });
    }

    // White to red and back, six times; a visible text only.
    private void Flash(Node? node)
    {
        if (node is not { ActiveInHierarchy: true } || node.GetComponent<Text>() is not { } text)
        {
            return;
        }
        var rest = text.Color;
        if (flashes.Remove(text, out var running))
        {
            // During a running flash the text's present colour is only a step between white and
            // red. The colour saved by the first flash is carried on, or the text would keep a
            // tint.
            rest = running.Normal;
            running.Tween.Kill();
        }
        text.Color = Color.White;
        var tween = Context.Tweens.To(() => text.Color, c => text.Color = c, flashRed, FlashTime)
            .SetLoops(FlashLoops, LoopType.Yoyo)
            .SetEase(Ease.Linear);
        tween.OnComplete(() =>
        {
            // The tween only moves between white and red, so the text's own colour has to be put
            // back here.
            text.Color = rest;
            flashes.Remove(text);
        });
        flashes[text] = (tween, rest);
    }
}
