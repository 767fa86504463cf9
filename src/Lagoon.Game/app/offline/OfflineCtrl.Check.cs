using System.Globalization;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

public sealed partial class OfflineCtrl
{
    private static int WorldId => GameManager.Instance.WorldId;

    private static string Key => TimestampKey + WorldId;

    private static int MinSeconds => G.dc.gd?.globalBase.offlineMinSec ?? 0;

    private void Tick()
    {
        if (IsCheatTime)
        {
            JudgeEndCheat();
            return;
        }
        var real = (float)Context.Time.RealtimeSinceStartup;
        nowctime = real - NextTime;
        if (real - NextTime >= MinSeconds && !PopupOpen())
        {
            OfflineBonus();
        }
        NextTime = real;
        if (!FocusOn)
        {
            return;
        }
        OfflineIncome.CountSecond();
        if (IsStartChange)
        {
            PrefsDictionary.SetString(Key, GameTimeManager.GetNowTimeStamp().ToString(CultureInfo.InvariantCulture));
        }
        else if (FocusOnce)
        {
            FocusOnce = false;
            if (!PopupOpen())
            {
                OfflineBonus();
            }
        }
    }

    public void OfflineBonus()
    {
        var saved = PrefsDictionary.GetString(Key, "");
        offlineCache = 0f;
        // An offer shown before the game was closed comes back as it was, not worked out again.
        if (OfflineOffer.Load(WorldId) is { } pending)
        {
            Offer(pending);
            return;
        }
        if (saved.Length == 0 || !long.TryParse(saved, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stamp))
        {
            IsStartChange = true;
            return;
        }
        var gap = GameTimeManager.GetNowTimeStamp() - stamp;
        if (gap <= 0)
        {
            IsCheatTime = true;
            CheatTime = stamp;
            return;
        }
        var seconds = (int)Math.Min(gap, int.MaxValue);
        if (seconds < MinSeconds)
        {
            IsStartChange = true;
        }
        else
        {
            var money = OfflineIncome.Offer(seconds, starData);
            if (money.GetValueFloat() <= 0f)
            {
                // Nothing earned while away: no panel, and the time counts as seen.
                IsStartChange = true;
            }
            else
            {
                var offer = new OfflineOffer(seconds, money);
                offer.Save(WorldId);
                Offer(offer);
            }
        }
        OfflineEvent?.Invoke(seconds);
    }

    private void Offer(OfflineOffer offer)
    {
        offlineCache = offer.seconds;
        UIManager.Instance.ShowPopUI(UIName.OfflinePanel, [offer.seconds]);
    }

    // The resource bar rides the pop-up list for as long as the fishing minigame is up, which is
    // where play starts; it is not a window the player is busy with, so it does not hold an offer back.
    private static bool PopupOpen() =>
        UIWindown.PopUpCount() > 0 || UIWindown.popUpList.Exists(p => p.panelTransform?.Name != UIName.ResPanel);
}
