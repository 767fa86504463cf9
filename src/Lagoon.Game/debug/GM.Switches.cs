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

    public void GMOpenTicket()
    {
        if (State.isGMTicket)
        {
            ToastManager.Show(TextLookup.Get("GM_Ticket_Opened"), 1f);
            return;
        }
        State.isNeedInputField = true;
        passwordPanel?.SetActive(true);
    }

    // The password panel unlocks nothing: its confirm only closes it.
    public void ConfirmPassword() => ClosePassword();

    public void ClosePassword()
    {
        State.isNeedInputField = false;
        inputPassword?.SetTextWithoutNotify(string.Empty);
        passwordPanel?.SetActive(false);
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

    private static MainUI? MainScreen => UIManager.IsNull ? null : UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel);
}
