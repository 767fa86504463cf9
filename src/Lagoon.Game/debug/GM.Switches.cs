using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    // The pieces "all functions" opens early: those whose feature the game has (the park has no crew).
    private static readonly string[] allFunctions = [MainUIName.MapButton, MainUIName.TaskBtn];

    public void AllGuidanceAndUI()
    {
        PrefsDictionary.SetInt(GM_ALL_FUC, 1);
        UnlockAllFunctions();
    }

    /// <summary>The boot's last step: a saved all-functions switch unlocks its pieces again.</summary>
    public static void AllGuidanceAndUIAgain()
    {
        if (PrefsDictionary.GetInt(GM_ALL_FUC, 0) == 1)
        {
            UnlockAllFunctions();
        }
    }

    private static void UnlockAllFunctions()
    {
        foreach (var name in allFunctions)
        {
            MainScreen?.UnlockMainUI(name);
        }
    }

    public void NextDayReload()
    {
        State.GmDay++;
        PrefsDictionary.SetInt(GM_NEXT_DAY, State.GmDay);
        GameTimeManager.State.DayShift = State.GmDay;
        SetNextDayLabel();
        Context.Tweens.KillAll(complete: false);
        Game?.ReloadLevel();
    }

    /// <summary>
    /// The advert-ticket switch: off, a press turns it on for this save and hands out tickets to
    /// play with (a held ticket pays a reward without an advert); on, it says so.
    /// </summary>
    public void GMOpenTicket()
    {
        if (State.isGMTicket)
        {
            ToastManager.Show(TextLookup.Get("GM_Ticket_Opened"), 1f);
            return;
        }
        if (Game is null)
        {
            return;
        }
        State.isGMTicket = true;
        PrefsDictionary.SetInt(GM_TICKET, 1);
        GMAddResource(ResourcesType.Ticket, new Currency(TicketGrant));
        SetTicketLabel();
    }

    public void UIActive()
    {
        isShowUI = !isShowUI;
        MainScreen?.AllPanelShow(isShowUI);
    }

    public void ShowIncomeText(bool Active) => AllIncomeText?.Node.SetActive(Active);

    private void ToggleIncome()
    {
        State.isShowIncome = !State.isShowIncome;
        ShowIncomeText(State.isShowIncome);
        RefreshIncome();
    }

    private void SetTicketLabel()
    {
        if (useTicketText is not null)
        {
            useTicketText.Value = TextLookup.Get("GM_Ticket") + (State.isGMTicket ? "(v)" : "(x)");
        }
    }

    /// <summary>
    /// Null before a UIManager exists, which turns the callers' unlock and show calls into no-ops.
    /// </summary>
    private static MainUI? MainScreen => UIManager.IsNull ? null : UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel);
}
