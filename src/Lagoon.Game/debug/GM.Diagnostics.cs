/*
 * Keeps the diagnostic readouts current. Update runs per frame: it first makes sure UpdateTimeText
 * is subscribed to the current park's per-second tick, then counts frames while the FPS readout is
 * on. About once a second that count becomes the FPS text, and the memory text is refreshed in the
 * same step. The clocks and the income follow the park's tick instead.
 */
using System.Globalization;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    private const double BytesPerMB = 1048576d;
    /// <summary>
    /// The park whose tick is already followed; a different instance makes FollowTick subscribe
    /// again.
    /// </summary>
    private GameManager? tickedGame;
    private Action? timeTick;

    /// <summary>Bytes in megabytes, rounded up to three decimals.</summary>
    public static float bytesToMB(long bytes) => (float)(Math.Ceiling(bytes / BytesPerMB * 1000d - 1e-9) / 1000d);

    protected override void Update()
    {
        FollowTick();
        if (IsShowFPS)
        {
            fpsnmber++;
            // Unscaled time, so the console's own speed slider does not distort the frame rate.
            fpstime += Context.Time.UnscaledDeltaTime;
            if (fpstime >= 1f)
            {
                FPSTextChange();
            }
        }
    }

    public void FPSTextChange()
    {
        if (FPSText is not null && fpstime > 0f)
        {
            // Frames over the real length of the window, rounded down: 61 frames in 1.02 s show
            // 59.
            FPSText.Value = "FPS:" + (int)MathF.Floor(fpsnmber / fpstime);
        }
        fpsnmber = 0;
        fpstime = 0f;
        MemoryChange();
    }

    public void MemoryChange()
    {
        if (!IsShowMemory || MemoryText is null)
        {
            return;
        }
        MemoryText.Value = MB(GC.GetTotalMemory(false)) + "Mb\n" + MB(Environment.WorkingSet) + "Mb";
    }

    public void UpdateTimeText()
    {
        // Comes before the panel check, so the income updates even while the clocks are hidden.
        RefreshIncome();
        if (textPanel?.ActiveInHierarchy != true)
        {
            return;
        }
        var clock = GameTimeManager.Instance;
        if (dayTimeText is not null)
        {
            var (h, m, s) = Split(clock.onlineIntradayTime);
            dayTimeText.Value = "DayTime: " + h + "h:" + m + "m:" + s + "s";
        }
        if (allTimeText is not null)
        {
            var (h, m, s) = Split(clock.allPlayTime);
            var days = PrefsDictionary.GetInt(GameTimeManager.GAME_LOGIN_DAY, 1);
            allTimeText.Value = "AllTime: " + h + "h:" + m + "m:" + s + "s/" + days + " " + TextLookup.Get("GM_Days");
        }
    }

    private void RefreshIncome()
    {
        if (State.isShowIncome && AllIncomeText is not null)
        {
            AllIncomeText.Value = TextLookup.Get("GM_Income") + ": " + G.dc.GetItemAmountText(ResourcesType.Wood.ToString(), 0);
        }
    }

    // A reload's boot drops every per-second listener, so each new park is followed afresh.
    private void FollowTick()
    {
        if (!IsWired || Game is not { } game || game == tickedGame)
        {
            return;
        }
        timeTick ??= UpdateTimeText;
        // Removing before adding keeps one subscription if the listener is still registered.
        GameManager.State.perSecondUpdataAction -= timeTick;
        GameManager.State.perSecondUpdataAction += timeTick;
        tickedGame = game;
        // The console outlives the park: a reset wipes the saved shift and switch, so each park reads them afresh.
        ReadDayShift();
        ReadTicketSwitch();
        if (!UIEffect.IsNull)
        {
            // An existing hook is kept; the lambda reads the switch when called, so later changes
            // count.
            UIEffect.Instance.oneKeyUpgrade ??= () => State.oneKeyUpgrade;
        }
    }

    /// <summary>
    /// One byte gives 0.001, as bytesToMB rounds up; the invariant culture keeps the decimal point.
    /// </summary>
    private static string MB(long bytes) => bytesToMB(bytes).ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// 3725 seconds give 1, 2 and 5; hours are not wrapped into days.
    /// </summary>
    private static (int H, int M, int S) Split(int seconds) => (seconds / 3600, seconds / 60 % 60, seconds % 60);
}
