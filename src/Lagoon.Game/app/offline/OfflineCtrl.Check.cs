using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

public sealed partial class OfflineCtrl
{
    private static int WorldId => GameManager.Instance.WorldId;

    private static readonly WorldKeys stampKeys = new(TimestampKey);

    private static readonly WorldKeys utcStampKeys = new(UtcTimestampKey);

    private static string Key => stampKeys.Of(WorldId);

    private static string UtcKey => utcStampKeys.Of(WorldId);

    private static int MinSeconds => G.dc.gd?.globalBase.offlineMinSec ?? 0;

    /// <summary>An offer was made while a pop-up was open; it shows once the pop-ups have closed.</summary>
    private bool offerDue;

    private void Tick()
    {
        if (IsCheatTime)
        {
            JudgeEndCheat();
            return;
        }
        var real = (float)Context.Time.RealtimeSinceStartup;
        nowctime = real - NextTime;
        // Ticks are a second apart in play; a larger gap means the application was suspended.
        var suspended = nowctime >= MinSeconds;
        NextTime = real;
        // A tick means the park is running, focused or not (a desktop window plays on behind others).
        OfflineIncome.CountSecond();
        if (offerDue)
        {
            if (!PopupOpen())
            {
                OfflineBonus();
            }
            return;
        }
        if (suspended || (FocusOnce && FocusOn))
        {
            FocusOnce = false;
            OfflineBonus();
            return;
        }
        if (IsStartChange)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Keeps the stamp fresh; a gap in it found here is time away however it came about (a machine
    /// asleep, a process stopped without losing focus), so it is checked instead of written over.
    /// </summary>
    private void Refresh()
    {
        if (SeenStamp.Since(Key, UtcKey) is { } away && (away.Seconds >= MinSeconds || away.Seconds < 0))
        {
            OfflineBonus();
            return;
        }
        SaveStamp();
    }

    private static void SaveStamp() => SeenStamp.Save(Key, UtcKey);

    public void OfflineBonus()
    {
        offlineCache = 0f;
        // An offer shown before the game was closed comes back as it was, not worked out again.
        if (OfflineOffer.Load(WorldId) is { } pending)
        {
            Offer(pending);
            return;
        }
        offerDue = false;
        if (SeenStamp.Since(Key, UtcKey) is not { } away)
        {
            IsStartChange = true;
            return;
        }
        if (away.Seconds < 0)
        {
            // The clock is behind the saved moment: nothing is offered or saved until it passes it.
            IsCheatTime = true;
            IsStartChange = false;
            CheatTime = GameTimeManager.ReadStamp(Key, 0);
            ClockNote.SetBackSeen(WorldId);
            return;
        }
        var seconds = away.Seconds;
        if (seconds < MinSeconds)
        {
            IsStartChange = true;
            SaveStamp();
        }
        else
        {
            var rate = OfflineIncome.Rate();
            var money = OfflineIncome.Offer(seconds, rate, starData);
            if (money.GetValueFloat() <= 0f)
            {
                // Nothing earned while away: no panel, and the time counts as seen.
                IsStartChange = true;
                SaveStamp();
            }
            else
            {
                var change = away.Change == ClockChange.None && ClockNote.TakeSetBack(WorldId) ? ClockChange.SetBack : away.Change;
                var offer = new OfflineOffer(seconds, money, rate, change, away.ClockShift);
                offer.Save(WorldId);
                // Frozen until the offer is dealt with; the payment writes it again.
                IsStartChange = false;
                Offer(offer);
            }
        }
        OfflineEvent?.Invoke(seconds);
    }

    private void Offer(OfflineOffer offer)
    {
        offlineCache = offer.seconds;
        if (PopupOpen())
        {
            offerDue = !UIManager.Instance.IsShowPanel(UIName.OfflinePanel);
            return;
        }
        offerDue = false;
        UIManager.Instance.ShowPopUI(UIName.OfflinePanel, [offer.seconds]);
    }

    // The resource bar rides the pop-up list for as long as the fishing minigame is up, which is
    // where play starts; it is not a window the player is busy with, so it does not hold an offer back.
    private static bool PopupOpen() =>
        UIWindown.PopUpCount() > 0 || UIWindown.popUpList.Exists(p => p.panelTransform?.Name != UIName.ResPanel);
}
